namespace Solitaire.Game;

// A wall calendar: the month's drawing, bound with rings to its sheet of days.
partial class UIDailyChallengeForm
{
    private const float kCalendarWidth = 1008;
    private const float kDrawingHeight = 468;
    private const float kSheetHeight = 848;
    private const float kRim = 12;

    protected override Node Build()
    {
        m_bannerPosition = BannerPosition.Bottom;
        var background = new Shape(Gradient.Vertical(Palette.FeltLight, Palette.FeltDark)).Named("Background").Solid();
        var drawingFrame = new Node("DrawingFrame").Stretched().With(new Mask { Radius = Space.kMargin - kRim });
        var titleGround = new Shape(Palette.Well, Space.kMedium).Stretched(Space.kMedium, 0, Space.kMedium, 0);
        var track = new Shape(Palette.Bar, Shape.kRound) { Stroke = new(Palette.BarRim, 3) };
        var fill = new Shape(Palette.Gold, Shape.kRound);

        var stage = Kit.Stage(Ground.None,
            Header().Across(Anchor.Top, 152),
            Kit.Box(kCalendarWidth, 1744,
                Drawing(drawingFrame).Across(Anchor.Top, kDrawingHeight),
                Sheet(titleGround).Across(Anchor.Top, kSheetHeight, -kDrawingHeight - Space.kTiny),
                Progress(track, fill).At(Anchor.BottomLeft, Space.kSmall, 244),
                MedalRoomButton().At(Anchor.BottomRight, -Space.kSmall, 212),
                ChosenDay().Across(Anchor.Bottom, 176)).At(0, -64));
        stage.Backdrop.Holding(background.Stretched(0, 0, 0, -Screen.kDesignSize.Y / 6), Kit.Wallpaper());
        return stage.With(m_themeChanger = new(background, drawingFrame, m_imageMealRoomButton, track, fill, [titleGround, m_textToday]));
    }

    private static Node Ring(int index) => new Node("Ring",
        new Shape(Palette.Ink, Shape.kRound).Sized(28).At(0, 22),
        new Shape(Palette.Ink, Shape.kRound).Sized(28).At(0, -22),
        new Shape(Palette.GoldFace, Shape.kRound) { Stroke = new(Palette.GoldEdge, 2) }.Sized(16, 58)).Anchored(Anchor.Top, index * 134, 4);

    private Node Header() => new("Header",
        m_buttonClose = Kit.BackButton().At(Anchor.Left, 36),
        Kit.Text("Daily Challenge", TypeStyle.Title with { Size = 68, Wraps = false }).Stretched(176, 0, 176, 0),
        m_buttonHelp = Kit.RoundButton(Icon.Help).At(Anchor.Right, -36));

    private Node Drawing(Node frame) => new("Picture",
        Kit.PanelFace(Space.kMargin),
        new Shape(Palette.Well, Space.kMargin - kRim).Stretched(kRim).Holding(frame),
        Kit.Pill(ChallengeArt.Medal(56), m_textAllMedal = Kit.Value(TypeStyle.FeltFigure with { Size = 44 }).Named("AllMedals"))
            .At(Anchor.TopLeft, 28, -28),
        m_buttonTest = Kit.Button("", ButtonStyle.Destroy, ButtonSize.Small).Named("Skip").At(Anchor.TopRight, -28, -28));

    private Node Sheet(Node titleGround) => new Node("Calendar",
        Kit.PanelFace(Space.kMargin),
        m_dailyChallengeGrid = new UIDailyChallengeGridPart(titleGround).Stretched(0, 36, 0, 16),
        new Node("Rings", [.. Enumerable.Range(-3, 7).Select(Ring)]).Stretched());

    private Node Progress(Shape track, Shape fill)
    {
        m_textMaxMedal = Goal("");
        m_rtLine =
        [
            Mark(EnumTrophyLevel.Bronze, Goal($"{MonthlyMedal.kBronzeMedals}")),
            Mark(EnumTrophyLevel.Silver, Goal($"{MonthlyMedal.kSilverMedals}")),
            Mark(EnumTrophyLevel.Gold, m_textMaxMedal),
        ];
        m_textProgress = Kit.Value(TypeStyle.FeltFigure with { Size = 48, Align = Anchor.Left }).Named("Progress").Sized(168, 64);
        m_sliderJd = new Slider { Fill = fill, Interactable = false }.Named("Medals").Sized(720, 44).Holding(
            track.Stretched(-6), fill.Stretched(), new Shape(Palette.Gloss, Shape.kRound).Across(Anchor.Top, 14, -5, 12).Faded(0.6f),
            m_textProgress.At(Anchor.BottomLeft, 0, 56));
        return m_sliderJd.Holding([.. m_rtLine.Select(mark => mark.Node)]);

        static Text Goal(string medals) => Kit.Value(TypeStyle.Bar, medals).Sized(Space.kTouch, 44).At(Anchor.Bottom, 0, -46);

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
