namespace Solitaire.Sdk;

/// <summary>Moves or shrinks its node into the screen's safe area, once.</summary>
public sealed class FixIphoneX(FixIphoneX.FixType fixType) : Behaviour
{
    /// <summary>Bottom and Top move the node off that edge; Full shrinks it from both, TopFill from the top alone.</summary>
    public enum FixType
    {
        Bottom,
        Top,
        Full,
        TopFill,
    }

    /// <summary>Fits a node at once, to the screen as it is now; nothing on a screen that is all safe.</summary>
    public static void Fit(Node node, FixType fixType)
    {
        if (!KQJni.IsIphoneX()) return;
        var safe = KQJni.GetSafetyArea(true);
        var top = new Vector2(0, (int)safe.Min.Y);
        var bottom = new Vector2(0, (int)(Utils.GetCanvasSize().Y - safe.Max.Y));
        if (fixType is FixType.Bottom) node.AnchoredPosition += bottom;
        if (fixType is FixType.Top) node.AnchoredPosition -= top;
        if (fixType is FixType.Full or FixType.TopFill) node.OffsetMax -= top;
        if (fixType is FixType.Full) node.OffsetMin += bottom;
    }

    protected override void OnFirstFrame() => Fit(Node, fixType);
}
