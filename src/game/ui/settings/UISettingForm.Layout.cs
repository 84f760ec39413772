/*
 * Creates the controls of the settings dialog and arranges them, while the rest of the class binds
 * them and fills in their state. Most controls are field initialisers and exist before Build runs;
 * the others are assigned inside the tree as Build puts it together. A few rows are kept as nodes
 * so that OnOpen and RefreshAccount can show or hide them whole.
 */
namespace Solitaire.Game;

partial class UISettingForm
{
    private const float kCardWidth = 72;

    private readonly Button m_buttonClose = Kit.CloseButton();
    private readonly Text m_textName = Kit.Value(TypeStyle.Heading with { Size = 46, Align = Anchor.Left, Wraps = false });
    private readonly Toggle m_buttonSound = Kit.Switch("Sound");
    private readonly Toggle m_buttonHapticFeedback = Kit.Switch("Vibration");
    private readonly Toggle m_buttonRightHand = Kit.Switch("RightHand");
    private readonly Toggle m_buttonQuickPlay = Kit.Switch("QuickPlay");
    private readonly Toggle m_buttonAutoComplete = Kit.Switch("AutoFinish");
    private readonly Toggle m_buttonHint = Kit.Switch("AutoHint");
    private readonly Toggle m_buttonFlipCardHint = Kit.Switch("FlipCardHint");
    private readonly Button m_buttonStatistics = Kit.SideTile("Statistics", Icon.Trophy, Palette.Purple);
    private readonly Button m_buttonGameRule = Kit.SideTile("Rules", Icon.Cards, Palette.Blue);
    private readonly Button m_buttonScoreRule = Kit.SideTile("Scoring", Icon.Star, Palette.Red);
    private readonly Button m_buttonSaveProgress = Kit.SideTile("CloudTile", Icon.CloudSave, Palette.Green).Named("SaveProgress");
    private readonly Button m_buttonContactUs = Kit.Link("ContactUs");
    private readonly Button m_buttonPrivacy = Kit.Link("Privacy");
    private readonly Button m_buttonDeleteAccount = Kit.Link("DeleteAccount");
    private readonly Text m_textAccountID = Kit.Value(TypeStyle.Caption with { Wraps = false });
    private readonly Text m_textVersion = Kit.Value(TypeStyle.FeltCaption).Named("Version");
    /// <summary>
    /// These stay null until Build has run. OnInit and OnOpen use them unchecked, so Build has to
    /// come first.
    /// </summary>
    private Button m_buttonName = null!;
    private Button m_buttonCopyAccountID = null!;
    private Toggle m_toggleDrawOne = null!;
    private Toggle m_toggleDrawThree = null!;
    private Node m_goCardOption = null!;
    private Node m_goHapticRow = null!;
    private Node m_goAccount = null!;

    /// <summary>
    /// The assignments within the arguments keep a reference to a part while placing it. The
    /// account ID and the delete link share one row, so hiding m_goAccount removes both.
    /// </summary>
    protected override Node Build()
    {
        var dialog = Kit.Dialog("SettingsTitle",
            m_buttonClose,
            m_buttonName = NamePlate(),
            m_goCardOption = DrawModes(),
            Switches(),
            Kit.Row(m_buttonStatistics, m_buttonGameRule, m_buttonScoreRule, m_buttonSaveProgress),
            new Column(
                m_goAccount = Kit.Row(m_buttonCopyAccountID = AccountId(), m_buttonDeleteAccount),
                Kit.Row(m_buttonContactUs, m_buttonPrivacy)));
        dialog.Content.Spacing = Space.kSmall;
        return dialog.Footed(m_textVersion);
    }

    /// <summary>
    /// The toggle's node name supplies every key: "QuickPlay" gives the title "SettingQuickPlay",
    /// the note "SettingQuickPlayNote" and the row name "SettingQuickPlayRow". Renaming a toggle
    /// therefore changes which terms are looked up.
    /// </summary>
    private static Row Option(Icon icon, Tone tone, Toggle toggle, bool isExplained = true)
    {
        string term = $"Setting{toggle.Node.Name}";
        var name = Kit.Text(term, TypeStyle.Label with { Size = 38, Align = Anchor.Left, Wraps = false });
        var words = new Column(name) { FillsAcross = true };
        // Without an explanation the note term is not asked for, so sound and vibration need only
        // a title.
        if (isExplained) words.Holding(Kit.Text($"{term}Note", TypeStyle.Caption with { Size = 28, Align = Anchor.Left, Wraps = false }));
        var badge = new Shape(tone.Face, 20) { Shadow = new(tone.Lip, 4) }.Sized(72).Holding(Kit.Icon(icon, 48));
        return new Row(badge, words.Flexible(), toggle) { Spacing = Space.kMedium }.Named($"{term}Row");
    }

    /// <summary>
    /// Builds one choice of the draw mode: a few sample cards and a caption over felt, with a
    /// highlight and a tick in a layer of their own that marks the selected one.
    /// </summary>
    private static KitToggle DrawMode(string term, params ReadOnlySpan<Node> cards)
    {
        var felt = CardDiagram.Felt();
        var chosen = new Node("Chosen", Kit.Highlight(), Kit.Icon(Icon.Done, 56).Anchored(Anchor.TopRight, -12, -12)).Stretched();
        var body = new Node("Body",
            Kit.WellFace(),
            felt,
            new Node("Cards", cards).Anchored(Anchor.Left, 104),
            Kit.Text(term, TypeStyle.FeltFigure with { Size = 40 }).Stretched(200, 0, Space.kSmall, 0),
            chosen).Stretched();
        // The callback receives a number from 0 to 1 rather than a flag, so the look can blend. At
        // 0 the felt has an alpha of 0.55 and the mark is invisible, at 0.5 they are 0.775 and
        // 0.5, and at 1 both are full.
        return new KitToggle(body, on => (felt.Node.Alpha, chosen.Alpha) = (float.Lerp(0.55f, 1, on), on)).Sized(392, 128);
    }

    /// <summary>
    /// Only the vibration row is kept in a field, because OnOpen hides it where haptics are not
    /// supported.
    /// </summary>
    private Row Switches() =>
        Kit.Well(
            Option(Icon.Sound, Palette.Blue, m_buttonSound, isExplained: false),
            m_goHapticRow = Option(Icon.Vibration, Palette.Blue, m_buttonHapticFeedback, isExplained: false),
            Option(Icon.Hand, Palette.Blue, m_buttonRightHand),
            Option(Icon.Skip, Palette.Purple, m_buttonQuickPlay),
            Option(Icon.Flag, Palette.Purple, m_buttonAutoComplete),
            Option(Icon.Help, Palette.Orange, m_buttonHint),
            Option(Icon.Eye, Palette.Orange, m_buttonFlipCardHint));

    private Row DrawModes()
    {
        // One card stands for drawing one. The other choice has three, the outer two moved 34 to
        // either side, lowered by 3 and turned 10 degrees in opposite directions to form a small
        // fan.
        m_toggleDrawOne = DrawMode("SwitchModeOne", CardPicture.Ace(Icon.Heart, kCardWidth)).Named("Toggle1");
        m_toggleDrawThree = DrawMode("SwitchModeThree",
            CardPicture.Face("7", Icon.Club, kCardWidth).At(-34, -3).Rotated(10),
            CardPicture.Face("4", Icon.Diamond, kCardWidth),
            CardPicture.Ace(Icon.Spade, kCardWidth).At(34, -3).Rotated(-10)).Named("Toggle2");
        // Both toggles must get the same group instance. ChooseDrawMode listens only to the
        // draw-three toggle and relies on the group to change it when draw-one is picked.
        m_toggleDrawOne.Group = m_toggleDrawThree.Group = new ToggleGroup();
        return Kit.Row(m_toggleDrawOne, m_toggleDrawThree);
    }

    private KitButton NamePlate()
    {
        // The name is the player's own text, so anything in it that looks like markup is shown as
        // typed.
        m_textName.ReadsTags = false;
        var plate = new Row(Kit.CardFace(), Kit.Icon(Icon.Avatar, 88), m_textName.Flexible(), Kit.Icon(Icon.Edit, 52, Palette.QuietInk))
        {
            Spacing = Space.kMedium,
            Padding = new Insets(Space.kSmall, 12, Space.kLarge, 12),
        };
        return Kit.Tappable("Name", plate.Sized(Space.kContentWidth, 0));
    }

    /// <summary>
    /// The text and the copy icon sit inside one button, so a tap on either copies. RefreshAccount
    /// fills in the text.
    /// </summary>
    private KitButton AccountId() =>
        Kit.Tappable("CopyAccountID",
            new Row(m_textAccountID, Kit.Icon(Icon.Copy, 40, Palette.QuietInk)) { Spacing = Space.kSmall }.Sized(0, Space.kTouch));
}
