/*
 * Builds the home button for the sign-in and gives TaskDailySign the handles to drive it: ring
 * fill, red dot, text and visibility. The dot and the text exist only after Build, so the methods
 * that touch them must not be called earlier. The button starts hidden, and the task shows it once
 * the sign-in is unlocked.
 */
namespace Solitaire.Game;

/// <summary>The way to the sign-in: a coin in a ring of seven days.</summary>
public sealed class HomeSideDailySignButton() : HomeSideBeckoningButton(period: 8)
{
    private const float kRingSize = 132;

    private readonly Image m_imgFill = new("Assets/UI/DailySign/WeekRingLit") { FillFrom = FillFrom.Clockwise, FillAmount = 0 };
    private Text m_textTime = null!;
    private Node m_goRedDot = null!;

    public bool IsRedDot => m_goRedDot.ActiveSelf;

    public void ShowRedDot(bool show) => m_goRedDot.SetActive(show);

    /// <summary>
    /// A share of the week from 0 to 1; three days signed give 3 / 7, about 0.43.
    /// </summary>
    public void SetFill(float fill) => m_imgFill.FillAmount = fill;

    public void DoFillAnimation(float fill, float duration) => m_imgFill.TweenFill(fill, duration);

    public void SetText(string text) => m_textTime.Value = text;

    protected override KitButton Build()
    {
        Node.Hidden();
        var tile = Kit.SideTile("DailySignTile", Icon.Coin, Palette.Blue).Named("DailySign");
        var ring = Kit.Picture("Assets/UI/DailySign/WeekRing", kRingSize, kRingSize).Holding(m_imgFill.Named("Week").Stretched());
        // The ring must go under the picture's parent before it takes the picture in; afterwards
        // that parent would be the ring itself.
        ring.At(0, 7).Under(tile.Picture.Node.Parent!).Holding(tile.Picture.Sized(80).At(0, 0));
        // In one second the coin makes two full turns, swelling to 1.4 times its size at 0.3 s and
        // settling back.
        m_skeletonGraphic = tile.Picture.Node.Add(new Animator(new Clip(kAnimation, 1)
            .Track("", Channel.TurnY, (0, 0), (1, 720, Ease.OutCubic))
            .Track("", Channel.Scale, (0, 1), (0.3f, 1.4f), (1, 1))));
        (m_goRedDot, m_textTime) = (tile.Dot, TimerUnder(tile));
        return tile;
    }
}
