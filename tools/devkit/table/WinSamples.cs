namespace Solitaire.Devkit;

/// <summary>Small assets for the kinds of win that no theme of the game uses. For shots and tests.</summary>
internal static class WinSamples
{
    private const float kFanDuration = 2;

    /// <summary>A figure of eight.</summary>
    public static Prefab Path(PathAnimationType type) => new(() =>
    {
        BezierSpline.Knot crossing = new(Vector2.Zero, new(260, 200));
        var eight = new BezierSpline(
            crossing, new(new(0, 560), new(-520, 0)), new(Vector2.Zero, new(260, -200)), new(new(0, -560), new(-520, 0)), crossing)
        {
            EvenPointCount = Const.CardCommon.kCards,
        };
        return new PathAnimationAsset(eight)
        {
            pathAnimationType = type,
            travelMode = TravelMode.Loop,
            speed = 7,
            enterIntervalMillsec = 45,
            exitIntervalMillsec = 20,
            cardScale = 0.7f,
        };
    });

    /// <summary>A seat for every card, and a clip that spreads them into half a wheel.</summary>
    public static Prefab Template() => new(() =>
    {
        var seats = Enumerable.Range(0, Const.CardCommon.kCards)
            .Select(index => new Node("Spoke", new Node("Seat", new CardUISolitaire().Named(new Card(index).description2)).At(0, 380)));
        var clip = Fan(180);
        return new Node("Fan", [.. seats]).With(new Animator(clip) { DefaultState = clip.Name }).With(new WinAni3dEvents());
    });

    /// <summary>Spreads the seats of <see cref="Template"/> over some degrees.</summary>
    public static Clip Fan(float degrees) => new Clip(SpecialTableAnimationWin.kReplacedClip, kFanDuration)
        .Event(kFanDuration, nameof(WinAni3dEvents.OnAniFinished))
        .Drive(fan => time =>
        {
            float spread = degrees * Ease.OutCubic.At(time);
            foreach (var (index, spoke) in fan.Children.Index()) spoke.Angle = spread * (0.5f - (float)index / fan.Children.Count);
        });

    /// <summary>Plays a win that the table would not choose by itself.</summary>
    public static void Celebrate(this BareTable table, TableAnimation win)
    {
        table.Round.ShowWinAnimation();
        table.View.Reload(forceFold: false);
        table.View.ShowAnimation(win, cancelCurrent: true, parallel: false);
    }

    /// <summary>Has a player clear the foundations away.</summary>
    public static T Fade<T>(this BareTable table, T player) where T : CardFadePlayerBase
    {
        I3DAniRenderCard[] cards = [.. table.View.goFoundationPiles.SelectMany(pile => pile.cardUIs).Cast<I3DAniRenderCard>()];
        player.InitPlayerData(Const.Solitaire.kFoundationPiles, Const.CardCommon.kValues, cards, Vector3.Zero);
        player.PlayFadeAni();
        return player;
    }

    /// <summary>A 3D win that begins with a fade.</summary>
    public static CardTable.AnimationTheme Faded(EFadeType fade) =>
        new() { is3DAnim = true, prefab = new Prefab(WinShows.Models["Carousel"]), fadeType = fade };
}
