namespace Solitaire.Game;

/// <summary>Scales its node, keeping its shape, so that it covers the whole canvas.</summary>
public sealed class AspectRatioBehaviour : Behaviour
{
    /// <summary>The scale at which a node covers an area.</summary>
    internal static Vector3 ScaleToCover(Node node, Vector2 area) =>
        new(new Vector2(Math.Max(area.X / node.Width, area.Y / node.Height)), 1);

    protected override void OnFirstFrame() => Cover();

    protected override void OnEnabled()
    {
        GameEntry.Event.Subscribe(ForceAspectEventArgs.EventId, OnForceAspect);
        Screen.Resized += Cover;
    }

    protected override void OnDisabled()
    {
        GameEntry.Event.Unsubscribe(ForceAspectEventArgs.EventId, OnForceAspect);
        Screen.Resized -= Cover;
    }

    private void OnForceAspect(object? sender, GameEventArgs e) => Cover();

    private void Cover() => Node.LocalScale = ScaleToCover(Node, SceneVariables.UIRect.Size);
}
