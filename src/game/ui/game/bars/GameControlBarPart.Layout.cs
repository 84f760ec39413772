/*
 * Builds the bar's nodes once: a row of tools and a row for a followed solution, with the test,
 * auto-complete and stuck-game controls hung on the bar's upper edge. Field initialisers create
 * the buttons, the constructor arranges them under the bar's node, and OnInit attaches the clicks
 * afterwards. From then on the class's other methods switch these nodes on and off, reorder them
 * or slide the two rows past each other.
 */
namespace Solitaire.Game;

partial class GameControlBarPart
{
    private const float kWidth = 960;
    private const float kRowHeight = 176;

    private readonly Button m_buttonHint = Tool("Hint", Icon.Bulb);
    private readonly Button m_buttonUndo = Tool("Undo", Icon.Undo);
    private readonly Button m_buttonPause = Tool("Pause", Icon.Pause);
    private readonly Button m_buttonMagic = Tool("Magic", Icon.Wand).PoppingIn();
    /// <summary>
    /// A KitButton, as the constructor needs its Picture to put a compass in place of this wand.
    /// </summary>
    private readonly KitButton m_buttonSolution = Tool("Solution", Icon.Wand);
    private readonly Button m_buttonSolutionTerminate = Tool("SolutionStop", Icon.Flag);
    private readonly Button m_buttonSolutionStart = Tool("SolutionPlay", Icon.Play);
    private readonly Button m_buttonSolutionPause = Tool("SolutionPause", Icon.Pause);
    private readonly KitButton m_buttonAutoComplete =
        Kit.Button("GameAutoComplete", ButtonStyle.Reward, icon: Icon.Skip).Named("AutoComplete");
    private readonly Button m_buttonTestWin = Kit.Button("GameTestWin", ButtonStyle.Destroy, ButtonSize.Small).Named("TestWin");
    private readonly Text m_textTestWin = Kit.Value(TypeStyle.FeltCaption with { Align = Anchor.BottomLeft });
    private readonly UINoMoreMovesBubble m_buttonNewDeal = new();
    private readonly Node m_contoller;
    private readonly Node m_solutionController;

    public GameControlBarPart() : base(shownY: 128, hiddenY: -350)
    {
        m_buttonSolution.Picture.Sprite = Sprite.Load($"{kArt}/Compass");
        m_buttonAutoComplete.Body.Pulsing(0.025f).Holding(Kit.Sparkles(280, 3).At(-220, 0), Kit.Sparkles(280, 3).At(220, 0).Rotated(180));
        // The text is a child of the test button, so it shows and hides with it and needs no
        // switch of its own.
        m_textTestWin.Sized(680, 200).Pivoted(Anchor.BottomLeft).Anchored(Anchor.BottomRight, Space.kSmall).Under(m_buttonTestWin);

        Node.Named("ControlBar").Sized(kWidth, 224).Anchored(Anchor.Bottom).Hidden().Holding(
            m_contoller = Tools("Tools", m_buttonPause, m_buttonSolution.Hidden(), m_buttonMagic, m_buttonHint, m_buttonUndo)
                .At(0, kRowShownY),
            m_solutionController = Tools("SolutionTools", m_buttonSolutionTerminate, m_buttonSolutionStart, m_buttonSolutionPause).Hidden(),
            m_buttonTestWin.Pivoted(Anchor.BottomLeft).Anchored(Anchor.TopLeft).Hidden(),
            m_buttonAutoComplete.Anchored(Anchor.Top, 0, 96).PoppingIn().Hidden(),
            m_buttonNewDeal.Pivoted(Anchor.Bottom).Anchored(Anchor.Top).Hidden());
    }

    /// <summary>
    /// One name serves twice: "Undo" gives the button the key "GameUndo" and its node the name
    /// "Undo".
    /// </summary>
    private static KitButton Tool(string name, Icon icon) => Kit.ToolButton($"Game{name}", icon).Named(name).Flexible();

    /// <summary>
    /// Both rows get the same face and size, so one can take the other's place by a change of y
    /// alone.
    /// </summary>
    private static Node Tools(string name, params ReadOnlySpan<Node> tools) =>
        new Node(name, Kit.BarFace(Space.kDialogRadius), new Row(tools).Stretched(Space.kSmall, 0, Space.kSmall, 0))
            .Sized(kWidth, kRowHeight);
}
