namespace Solitaire.Game;

/// <summary>A picture that swallows every tap but those on its target, which reach the control beneath.</summary>
public sealed class UIGuideMask : Image, IHitFilter
{
    public Node? target
    {
        get;
        set
        {
            field = value;
            Scene.InvalidateHits();
        }
    }

    public bool Stops(Vector3 world) => IsRunning && target?.Covers(world) != true;

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.TakesHits = true;
    }
}
