namespace Solitaire.Look;

/// <summary>The slim mark at a scroll view's right edge that shows there is more, and where one is.</summary>
public sealed class ScrollThumb : Shape
{
    private const float kThickness = 8;

    private readonly ScrollView m_view;

    public ScrollThumb(ScrollView view) : base(Palette.Groove, kRound)
    {
        m_view = view;
        Node.At(Anchor.TopRight);
        view.ValueChanged += Follow;
    }

    private void Follow(Vector2 position)
    {
        float track = m_view.Node.Height - 2 * Space.kMedium;
        float share = m_view.Node.Height / Math.Max(m_view.Content?.Height ?? 0, 1);
        float length = Math.Max(track * share, Space.kTouch);
        Enabled = share < 1;
        Node.Sized(kThickness, length).At(-2, -Space.kMedium - (track - length) * Math.Clamp(1 - position.Y, 0, 1));
    }
}
