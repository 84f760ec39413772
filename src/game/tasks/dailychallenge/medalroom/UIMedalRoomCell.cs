/*
 * Draws one month as a tappable card and reports taps to whoever owns it. The owner fixes Index
 * and the callback at creation, then calls SetMedalDate whenever the card is to stand for another
 * month, so one cell serves many years. Selection is only displayed here: a tap invokes the
 * callback, and the owner decides which cells have IsSelected set.
 */
namespace Solitaire.Game;

/// <summary>One month's niche in the medal room: its trophy, its name and its medals.</summary>
public sealed class UIMedalRoomCell : Behaviour
{
    private const float kWidth = 296;
    private const float kHeight = 368;

    private readonly Text m_textDate = Kit.Value(TypeStyle.Label with { Size = 36, Wraps = false }).Named("Name");
    private readonly Text m_textMedalInfo =
        Kit.Value(TypeStyle.Caption with { Weight = FontWeight.ExtraBold, Wraps = false }).Named("Medals");
    private readonly UIDailyChallengeTrophyImage m_challengeTrophyImage = new(0.68f);
    private readonly Node m_imageSelected = Niche(Palette.Blue.Face).Named("Selected").Holding(Kit.Glow(260));
    private readonly Node m_imageUnSelected = Niche(Gradient.Vertical(Palette.Groove, Palette.Well)).Named("Unselected");
    private readonly Node m_highlight = Kit.Highlight(Palette.Blue);
    private readonly Button m_buttonMainButton;

    public UIMedalRoomCell()
    {
        var card = Kit.Box(kWidth, kHeight,
            Kit.CardFace(), m_imageUnSelected, m_imageSelected, m_highlight,
            m_challengeTrophyImage.At(Anchor.Top, 0, -28),
            m_textDate.Across(Anchor.Bottom, 52, 58, Space.kSmall),
            new Row(ChallengeArt.Medal(44), m_textMedalInfo) { Spacing = Space.kTiny }.At(Anchor.Bottom, 0, 14));
        // The cell takes its size from the card, so the grid spaces it by the same measures as a
        // Vacancy.
        Node.Sized(card.Width, card.Height).Holding(m_buttonMainButton = Kit.Tappable("Button", card));
    }

    public delegate void SelectedCallback(UIMedalRoomCell cell);

    public int Year { get; private set; }

    public int Month { get; private set; }

    public int Index { get; init; }

    public SelectedCallback? OnSelectedCallback { get; init; }

    /// <summary>
    /// The two niches lie in the same place and exactly one is shown after each assignment, with
    /// the highlight following the selected one.
    /// </summary>
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            m_imageSelected.SetActive(value);
            m_highlight.SetActive(value);
            m_imageUnSelected.SetActive(!value);
        }
    }

    /// <summary>The place of a month that is still to come, which its cell will cover.</summary>
    public static Node Vacancy() =>
        new Shape(Palette.Groove.WithAlpha(0.4f), Space.kWellRadius).Named("Vacancy").Sized(kWidth, kHeight)
            .Holding(Kit.Icon(Icon.Trophy, 168, Palette.QuietInk.WithAlpha(0.16f)));

    public void SetMedalDate(int nYear, int nMonth, int crownCount)
    {
        (Year, Month) = (nYear, nMonth);
        // Built only to derive the month's length and trophy level from the count. For 12 medals
        // in a month of 30 days the label reads 12/30.
        var medal = new MonthlyMedal(nYear, nMonth, crownCount);
        m_textDate.SetWords(() => ChallengeDates.MonthName(nMonth));
        m_textMedalInfo.Value = $"{crownCount}/{medal.Days}";
        m_challengeTrophyImage.SetTrophy(nMonth, medal.MedalLevel);
    }

    protected override void OnFirstFrame() => m_buttonMainButton.Clicked += () =>
    {
        // Tapping the selected cell does nothing, so the display is not refreshed for a month
        // already on show.
        if (!IsSelected) OnSelectedCallback?.Invoke(this);
    };

    /// <summary>
    /// The 112 left free at the bottom holds the text: the name sits 58 up and is 52 high, so it
    /// ends at 110, just below the niche.
    /// </summary>
    private static Shape Niche(Gradient ground) => new Shape(ground, Space.kMedium).Stretched(12, 12, 12, 112);
}
