/*
 * Builds the calendar screen and arranges it for the window's shape. Build creates the parts
 * through helpers that also fill the fields of the class, and hands some of those parts to the
 * theme changer. Arrange then only sizes, scales and places the finished nodes, so it can run for
 * each new window size but needs Build to have run first.
 */
namespace Solitaire.Game;

// A wall calendar: the month's drawing, bound with rings to its sheet of days, and under it the month's medals and the chosen day. A
// wide window sets the sheet beside the drawing and the rest.
partial class UIDailyChallengeForm : ILayout
{
    private const float kHeaderHeight = 152;
    private const float kCalendarWidth = 1008;
    private const float kDrawingHeight = 468;
    private const float kSheetHeight = 848;
    private const float kFooterHeight = 420;
    private const float kRim = 12;

    private const float kWideAspect = 1.2f;
    /// <summary>
    /// The sheet is anchored left and the drawing right, so the two extra margins become the gap
    /// between the columns.
    /// </summary>
    private const float kWideWidth = 2 * kCalendarWidth + Space.kMargin * 2;
    /// <summary>
    /// The right column sets the height: 468 + 420 = 888 plus the gap, which leaves room for the
    /// sheet's 848 on the left.
    /// </summary>
    private const float kWideHeight = kDrawingHeight + Space.kMedium + kFooterHeight;
    private const float kWideMaxScale = 1.4f;

    private Stage m_stage = null!;
    private Node m_calendar = null!, m_drawing = null!, m_sheet = null!, m_rings = null!, m_footer = null!;
    private Node[] m_wallpapers = [];

    void ILayout.Arrange()
    {
        // A window of 1300 by 1000 is wide, and one of 1100 by 1000 is not.
        bool isWide = Node.Width > Node.Height * kWideAspect;
        // The rings join the sheet to the drawing above it, and would join nothing when the two
        // stand side by side.
        m_rings.SetActive(!isWide);
        if (isWide)
        {
            // Dividing by the content's scale turns the window's width into the content's own
            // units. If half of kWideWidth is left after the margins, the box is drawn at 0.5; if
            // twice as much is left, the cap holds it at 1.4.
            float scale = Math.Min(kWideMaxScale, (Node.Width / m_stage.Content.Scale - 2 * Space.kMargin) / kWideWidth);
            m_calendar.Sized(kWideWidth, kWideHeight).Scaled(scale).At(0, -Space.kMargin);
            m_sheet.At(Anchor.Left).Sized(kCalendarWidth, kSheetHeight);
            m_drawing.At(Anchor.TopRight).Sized(kCalendarWidth, kDrawingHeight);
            m_footer.At(Anchor.BottomRight).Sized(kCalendarWidth, kFooterHeight);
            // The wallpapers below are placed by this width, so it has to include the box's scale.
            m_stage.Content.Width = kWideWidth * scale + 2 * Space.kMargin;
        }
        else
        {
            // The height is the sum of the three parts and one gap, 1736 + kTiny, so the footer,
            // anchored to the bottom, begins where the sheet ends. The scale goes back to 1 in
            // case the window was wide before.
            m_calendar.Sized(kCalendarWidth, kDrawingHeight + Space.kTiny + kSheetHeight + kFooterHeight).Scaled(1).At(0, -64);
            m_drawing.Across(Anchor.Top, kDrawingHeight);
            m_sheet.Across(Anchor.Top, kSheetHeight, -kDrawingHeight - Space.kTiny);
            m_footer.Across(Anchor.Bottom, kFooterHeight);
            m_stage.Content.Width = Screen.kDesignSize.X;
        }
        // Index 0 gives -1 and index 1 gives +1, so each wallpaper lies 160 beyond half the
        // content's width, one on either side.
        foreach (var (index, wallpaper) in m_wallpapers.Index()) wallpaper.X = (index * 2 - 1) * (m_stage.Content.Width / 2 + 160);
    }

    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        var background = new Shape(Gradient.Vertical(Palette.FeltLight, Palette.FeltDark)).Named("Background").Solid();
        // The mask's radius is the panel's less the rim, the same as that of the well around it,
        // so the drawing's corners follow the frame's.
        var drawingFrame = new Node("DrawingFrame").Stretched().With(new Mask { Radius = Space.kMargin - kRim });
        var titleGround = new Shape(Palette.Well, Space.kMedium).Stretched(Space.kMedium, 0, Space.kMedium, 0);
        var track = new Shape(Palette.Bar, Shape.kRound) { Stroke = new(Palette.BarRim, 3) };
        var fill = new Shape(Palette.Gold, Shape.kRound);

        m_drawing = Drawing(drawingFrame);
        m_sheet = Sheet(titleGround);
        m_footer = new Node("Footer",
            Progress(track, fill).At(Anchor.BottomLeft, Space.kSmall, 244),
            MedalRoomButton().At(Anchor.BottomRight, -Space.kSmall, 212),
            ChosenDay().Across(Anchor.Bottom, 176));
        m_calendar = new Node("Box", m_drawing, m_sheet, m_footer);
        m_stage = Kit.Stage(Ground.None, Header().Across(Anchor.Top, kHeaderHeight), m_calendar);
        // InCorner centres a button on the header's height: one that is 100 high gets (100 - 152)
        // / 2 = -26, which leaves 26 above and below it.
        m_stage.Corners.Holding(
            InCorner(m_buttonClose = Kit.BackButton(), Anchor.TopLeft, Space.kMargin),
            InCorner(m_buttonHelp = Kit.RoundButton(Icon.Help), Anchor.TopRight, -Space.kMargin));
        m_wallpapers = [Kit.WallpaperSide(-1), Kit.WallpaperSide(1)];
        m_stage.Backdrop.Holding([background.Stretched(0, 0, 0, -Screen.kDesignSize.Y / 6).Node, .. m_wallpapers]);
        // This has to come after the helpers, as MedalRoomButton and ChosenDay create the medal
        // room's disc and the text that are passed on here.
        return m_stage.With(m_themeChanger = new(background, drawingFrame, m_imageMealRoomButton, track, fill, [titleGround, m_textToday]));
    }

    /// <summary>
    /// A ring is two holes, 22 above and below the middle, with a bar 58 high that reaches over
    /// both. The index counts from the centre: -3 to 3 at steps of 134 puts the seven rings from
    /// -402 to 402.
    /// </summary>
    private static Node Ring(int index) => new Node("Ring",
        new Shape(Palette.Ink, Shape.kRound).Sized(28).At(0, 22),
        new Shape(Palette.Ink, Shape.kRound).Sized(28).At(0, -22),
        new Shape(Palette.GoldFace, Shape.kRound) { Stroke = new(Palette.GoldEdge, 2) }.Sized(16, 58)).Anchored(Anchor.Top, index * 134, 4);

    private static Node Header() =>
        new("Header", Kit.Text("Daily Challenge", TypeStyle.Title with { Size = 68, Wraps = false }).Stretched(176, 0, 176, 0));

    /// <summary>Beside the header, in a corner of the window however wide.</summary>
    private static Node InCorner(Node button, Vector2 corner, float x) => button.At(corner, x, (button.Height - kHeaderHeight) / 2);

    private Node Drawing(Node frame) => new("Picture",
        Kit.PanelFace(Space.kMargin),
        new Shape(Palette.Well, Space.kMargin - kRim).Stretched(kRim).Holding(frame),
        Kit.Pill(ChallengeArt.Medal(56), m_textAllMedal = Kit.Value(TypeStyle.FeltFigure with { Size = 44 }).Named("AllMedals"))
            .At(Anchor.TopLeft, 28, -28),
        m_buttonTest = Kit.Button("", ButtonStyle.Destroy, ButtonSize.Small).Named("Skip").At(Anchor.TopRight, -28, -28));

    private Node Sheet(Node titleGround) => new Node("Calendar",
        Kit.PanelFace(Space.kMargin),
        m_dailyChallengeGrid = new UIDailyChallengeGridPart(titleGround).Stretched(0, 36, 0, 16),
        m_rings = new Node("Rings", [.. Enumerable.Range(-3, 7).Select(Ring)]).Stretched());

    private Node Progress(Shape track, Shape fill)
    {
        // The goals for bronze and silver are constants, while the text for gold starts empty and
        // is kept in a field so that it can be set later.
        m_textMaxMedal = Goal("");
        m_rtLine =
        [
            Mark(EnumTrophyLevel.Bronze, Goal($"{MonthlyMedal.kBronzeMedals}")),
            Mark(EnumTrophyLevel.Silver, Goal($"{MonthlyMedal.kSilverMedals}")),
            Mark(EnumTrophyLevel.Gold, m_textMaxMedal),
        ];
        m_textProgress = Kit.Value(TypeStyle.FeltFigure with { Size = 48, Align = Anchor.Left }).Named("Progress").Sized(168, 64);
        // The slider serves as a progress bar, so it takes no input.
        m_sliderJd = new Slider { Fill = fill, Interactable = false }.Named("Medals").Sized(720, 44).Holding(
            track.Stretched(-6), fill.Stretched(), new Shape(Palette.Gloss, Shape.kRound).Across(Anchor.Top, 14, -5, 12).Faded(0.6f),
            m_textProgress.At(Anchor.BottomLeft, 0, 56));
        return m_sliderJd.Holding([.. m_rtLine.Select(mark => mark.Node)]);

        static Text Goal(string medals) => Kit.Value(TypeStyle.Bar, medals).Sized(Space.kTouch, 44).At(Anchor.Bottom, 0, -46);

        // A mark is anchored at the bar's left end but pivots on its own bottom centre, so an X
        // offset puts its middle, not its edge, at that distance along the bar.
        static UIDailyChallengeTrophyImage Mark(EnumTrophyLevel level, Text goal) =>
            new UIDailyChallengeTrophyImage(0.5f, level).Named($"{level}Mark").Anchored(Anchor.BottomLeft).Pivoted(Anchor.Bottom)
                .Holding(goal);
    }

    private Node MedalRoomButton()
    {
        m_imageMealRoomButton =
            new Shape(Palette.Purple.Dark, Shape.kRound) { Stroke = new(Palette.Gold, 6), Shadow = new(Palette.Shade, 8) };
        var label = Kit.Text("MedalRoomButton", TypeStyle.FeltCaption with { Size = 28, Color = Color.White, Wraps = false });
        return m_buttonMedalRoom = Kit.Tappable("MedalRoom", Kit.Box(176, 184,
            m_imageMealRoomButton.Sized(152).At(0, 16)
                .Holding(new Shape(Palette.Gloss, Shape.kRound).Stretched(Space.kTiny), Kit.Icon(Icon.Trophy, 100)),
            new Node("Plate", Kit.BarFace(), label.Stretched(12, 2, 12, 2)).Across(Anchor.Bottom, 48, 0, -Space.kTiny),
            m_goNewTag = Kit.Tag("TagNew").PoppingIn()));
    }

    /// <summary>
    /// The three pictures share one box and the two buttons share one place, so only one of each
    /// should be active at a time. Here only the replay button starts hidden.
    /// </summary>
    private Node ChosenDay()
    {
        var size = ButtonSize.Large with { Width = 400, Height = 136 };
        return new Node("ChosenDay",
            Kit.BarFace(Space.kDialogRadius),
            Kit.Box(120, 120,
                m_goNotDone = Kit.Picture(ChallengeArt.kPage, 120, 120),
                m_goDone = ChallengeArt.Medal(108),
                m_goDoneOnTheDay = ChallengeArt.Crown(132).At(0, 6)).At(Anchor.Left, 28),
            new Column(
                m_textToday = Kit.Value(TypeStyle.FeltCaption with { Size = 34, Wraps = false }).Named("Today"),
                m_textDate = Kit.Value(TypeStyle.FeltFigure).Named("Date"))
            { Align = Anchor.Left }.Sized(392, 0).At(Anchor.Left, 176),
            m_buttonPlays = Kit.Button("ChallengePlay", ButtonStyle.Reward, size, Icon.Play).At(Anchor.Right, -Space.kMedium),
            m_buttonReplays = Kit.Button("Replay", ButtonStyle.GoOn, size, Icon.Replay).At(Anchor.Right, -Space.kMedium).Hidden());
    }
}
