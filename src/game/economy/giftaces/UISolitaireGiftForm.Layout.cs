/*
 * Builds the gift screen: the clock, a bar of the day's wins with a box at each milestone, and the
 * switch that turns the gifts off. AtMilestones places both the cells above the bar and the nodes
 * on it by the same fill table that drives the bar, so a change to that table moves all three
 * together. The switch is two buttons and two texts, of which Switch shows one pair at a time.
 */
namespace Solitaire.Game;

partial class UISolitaireGiftForm
{
    private const float kBarWidth = 700;
    private const float kBarY = -128;

    private readonly Text m_textTime = Kit.Value(TypeStyle.Figure with { Size = 48, Align = Anchor.Left }).Sized(216, 64);
    private readonly Button m_buttonOK = Kit.Button("OK", ButtonStyle.GoOn);
    private readonly Button m_buttonClose = Kit.CloseButton();
    /// <summary>
    /// Each button is named for the state it shows, not for what a tap does: the one that looks on
    /// turns the gifts off.
    /// </summary>
    private readonly Button m_buttonSwitchOn = StillSwitch("SwitchOn", on: true), m_buttonSwitchOff = StillSwitch("SwitchOff", on: false);
    private readonly Node m_goContextOn = Context("GiftOn"), m_goContextOff = Context("GiftOff");
    private readonly Node m_offBlocker = new Shape(Palette.Cream.WithAlpha(0.7f), Space.kWellRadius).Named("Cover").Stretched(-16).Solid();
    private readonly ProgressBar m_progressSlider = Kit.Progress(Palette.Green, kBarWidth, 48);
    /// <summary>
    /// The aces are earned at 5, 10, 15 and 20 wins, whose fills are 0.15, 0.43, 0.71 and 1, so on
    /// a bar of 700 the cells stand at 105, 301, 497 and 700.
    /// </summary>
    private readonly UISolitaireGiftBoxCell[] m_boxCells = AtMilestones(aces => new UISolitaireGiftBoxCell(aces), y: 112);
    private readonly UISolitaireGiftProgressNode[] m_progressNodes = AtMilestones(aces => new UISolitaireGiftProgressNode(aces), kBarY);
    private readonly Button m_btnAdd5 = Kit.DiscButton(Icon.Plus, Palette.Blue), m_btnMinus5 = Kit.DiscButton(Icon.Minus, Palette.Blue);
    private Node m_testButtons = null!;

    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        // The cover comes last so that it lies over the bar and the boxes while the gifts are off.
        Node[] progress = [m_progressSlider.At(Anchor.Left, 0, kBarY), .. m_boxCells, .. m_progressNodes, m_offBlocker];
        return Kit.Dialog("GiftTitle",
                m_buttonClose,
                Kit.Column(Kit.Row(Kit.Icon(Icon.Stopwatch, 64), m_textTime), Kit.Text("GiftText", TypeStyle.Body with { Size = 36 })),
                Kit.Box(Space.kContentWidth, 496, progress),
                Kit.Well(Kit.Row(m_goContextOn, m_goContextOff, m_buttonSwitchOn, m_buttonSwitchOff)),
                m_buttonOK,
                m_testButtons = Kit.Row(m_btnMinus5, m_btnAdd5))
            .Topped(Kit.Box(400, 304, Kit.Showcase(GiftPicture.Open(TaskSolitaireGift.kMostAces, 320), 320).At(0, -40)));
    }

    /// <summary>One for each number of aces, in line with the point of the bar at which it is earned.</summary>
    private static T[] AtMilestones<T>(Func<int, T> make, float y) where T : IHasNode =>
    [
        .. Enumerable.Range(1, TaskSolitaireGift.kMostAces)
            .Select(aces => make(aces).Anchored(Anchor.Left, kBarWidth * GetSliderFillAmount(aces * TaskSolitaireGift.kWinsPerAce), y)),
    ];

    /// <summary>
    /// The width of 0 is only a start: the text takes what the row has left beside the switch.
    /// </summary>
    private static Node Context(string term) =>
        Kit.Text(term, TypeStyle.Label with { Align = Anchor.Left }).Sized(0, Space.kTouch).Flexible();

    /// <summary>A button that looks like a switch in one position.</summary>
    private static KitButton StillSwitch(string name, bool on)
    {
        var look = Kit.Switch("Look");
        look.SetIsOnWithoutNotify(on);
        // The tap has to reach the button around the switch, or the switch would flip its own
        // look. Switch(bool) changes the state by swapping the two buttons instead.
        look.Node.IgnoresHits = true;
        return Kit.Tappable(name, look);
    }
}
