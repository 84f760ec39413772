namespace Solitaire.Game;

/// <summary>Keeps a scroll view, by default its own node's, from being pulled beyond its ends.</summary>
public sealed class ScrollRectProtect(ScrollView? scrollView = null) : Behaviour
{
    protected override void OnFrame()
    {
        if ((scrollView ??= Node.Get<ScrollView>()) is not { NormalizedPosition: var position } view) return;
        var inside = Vector2.Clamp(position, Vector2.Zero, Vector2.One);
        if (inside != position) view.NormalizedPosition = inside;
    }
}
