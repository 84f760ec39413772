/*
 * Builds the head of the screen: a row of three figures, two round buttons and the solution's
 * panel, which starts hidden. The constructor leaves the buttons without a position, since
 * ReLayoutRightHand anchors them to the corners that suit the playing hand.
 */
namespace Solitaire.Game;

partial class GameStatusBarPart
{
    private readonly Text m_textScore = Kit.Value(TypeStyle.FeltFigure);
    private readonly Text m_textMoves = Kit.Value(TypeStyle.FeltFigure);
    private readonly Text m_textTime = Kit.Value(TypeStyle.FeltFigure);
    private readonly Button m_buttonSetting = Kit.RoundButton(Icon.Gear).Named("Settings");
    private readonly Button m_buttonTheme = Kit.RoundButton(Icon.Cards).Named("Themes");
    private readonly GameSolutionPart m_goGameSolution = new();
    /// <summary>
    /// Score and moves have fields because they trade places with the playing hand. Time needs
    /// none: it stays in the middle when the others go first and last.
    /// </summary>
    private readonly Node m_goScore;
    private readonly Node m_goMoves;
    private readonly Node m_goRoundStatus;

    public GameStatusBarPart() : base(shownY: 0, hiddenY: 200)
    {
        m_goRoundStatus = new Row(
            m_goScore = Figure("GameScore", m_textScore),
            Figure("GameTime", m_textTime),
            m_goMoves = Figure("GameMoves", m_textMoves));

        Node.Named("StatusBar").Across(Anchor.Top, SolitaireTableCanvas.kTopBarHeight).Hidden().Holding(
            new Image(Palette.Bar.WithAlpha(0.45f)).Named("Band").Stretched(0, -Screen.kDesignSize.X, 0, 0),
            new Image(Palette.BarRim.WithAlpha(0.1f)).Named("Rim").Across(Anchor.Bottom, 2),
            m_goRoundStatus.Named("Figures").Anchored(Anchor.Top, 0, kRowY),
            m_buttonSetting,
            m_buttonTheme,
            m_goGameSolution.Anchored(Anchor.Top).Hidden());
    }

    /// <summary>
    /// The term is both the caption's key and the node's name.
    /// </summary>
    private static Node Figure(string term, Text value)
    {
        var caption = Kit.Text(term, TypeStyle.FeltCaption with { Size = 28, Wraps = false }).Named("Caption");
        caption.Tracking = 0.1f;
        value.FontSize = 56;
        return new Node(term, caption.Across(Anchor.Top, 40, margin: Space.kTiny), value.Across(Anchor.Bottom, 76)).Sized(228, 112);
    }
}
