/*
 * Lays out the sign-in dialog, with two sets of buttons for two situations. The foot of the dialog
 * serves a day already signed: OK alone, or close and top-up. The mask and the button panel lie
 * over the dialog and serve the presentation of today's reward, which is moved onto the podium
 * there.
 */
namespace Solitaire.Game;

partial class UIDailySignForm
{
    private const int kColumns = 3;
    private const float kColumnPitch = 276;
    private const float kRowPitch = 316;

    private static readonly ButtonSize kFootButton = ButtonSize.Large with { Width = 384 };

    /// <summary>
    /// Cells are looked up by day index, so their order here must be the order of the days.
    /// </summary>
    private readonly UIDailySignCell[] m_dailySignCells =
    [
        new(0, Icon.Coin, "PaperBlue"), new(1, Icon.CoinStack, "PaperBlue"), new(2, Icon.CoinStack, "PaperBlue"),
        new(3, Icon.CoinPile, "PaperPurple"), new(4, Icon.CoinPile, "PaperPurple"), new(5, Icon.CoinBag, "PaperPurple"),
        new(6, Icon.CoinChest, "PaperGrand"),
    ];

    private readonly Button m_okButton = Kit.Button("OK", ButtonStyle.GoOn);
    private readonly Button m_claimButton = Kit.Button("Close", ButtonStyle.Other, kFootButton);
    private readonly KitButton m_claimMultipleButton = Kit.VideoButton("", kFootButton).Named("TopUp");
    private readonly Button doneButtonNew = Kit.Button("DailyCollect", ButtonStyle.GoOn).Named("Collect");
    private readonly KitButton videoButtonNew = Kit.VideoButton("").Named("Double");
    private readonly Text m_textNextRefreshTime = Kit.Value(TypeStyle.Caption);
    private readonly Text m_textHint = Kit.Body("DailySignHint");
    private readonly Text m_textDay = Kit.Value(TypeStyle.Title);
    private readonly Image m_imageClaimMask = Kit.Backdrop();
    /// <summary>
    /// Holds the shade first and the podium after it, so the shade darkens the week but not the
    /// light.
    /// </summary>
    private readonly Node m_shade = Kit.Backdrop();
    private readonly Node m_imageLight = new("Light", Kit.Rays(440, Palette.Gold), Kit.Glow(340), Kit.Sparkles(280));
    private Node m_podium = null!;
    /// <summary>
    /// Kept outside the mask, so the mask's fading does not touch the claim buttons. Like the
    /// podium, it is null until Build has run.
    /// </summary>
    private Node m_buttonPanel = null!;

    protected override Node Build() =>
        Kit.Dialog("DailySignTitle",
                Week(),
                m_textNextRefreshTime,
                Kit.Box(Space.kContentWidth, ButtonSize.Large.Height,
                    m_textHint.Stretched(), m_okButton, m_claimButton.At(Anchor.Left), m_claimMultipleButton.At(Anchor.Right)))
            .Over(
                m_imageClaimMask.Holding(m_shade, m_podium = new Node("Podium", m_imageLight).At(0, 130).Scaled(1.25f)),
                m_buttonPanel = Kit.Stage(Ground.None,
                    Kit.Ribbon(m_textDay).At(0, 672).PoppingIn(), videoButtonNew.At(0, -400), doneButtonNew.At(0, -590)));

    /// <summary>Placed by hand, since today's cell changes its place among its siblings.</summary>
    private Node Week()
    {
        foreach (var (day, cell) in m_dailySignCells.Index())
        {
            // Day 4 gives row 1, column 1, so it stands at (276, -316); day 6 is alone in row 2 at
            // (0, -632).
            var (row, column) = Math.DivRem(day, kColumns);
            cell.At(Anchor.TopLeft, column * kColumnPitch, -row * kRowPitch);
        }
        // The 3 counts rows, not columns: seven days, three to a row, need three rows.
        return Kit.Box(Space.kContentWidth, 3 * kRowPitch - Space.kMedium, [.. m_dailySignCells.Select(cell => cell.Node)]);
    }
}
