namespace Solitaire.Game;

/// <summary>A feature's way in, in one of the home screen's two columns.</summary>
/// <remarks>A kind needs no registration beyond its place in a column: its class is its template.</remarks>
public abstract class HomeSideButtonBase : Behaviour
{
    private const float kSlideX = -260;

    // From the top down. The wheel and the free coins take turns in one slot.
    private static readonly Type[] kLeftColumn =
    [
        typeof(HomeSideDailyChallengeButton), typeof(HomeSideLuckSpinButton), typeof(HomeSideFreeCoinButton),
        typeof(HomeSideFlipCardButton), typeof(HomeSideShareButton),
    ];

    private static readonly Type[] kRightColumn =
    [
        typeof(HomeSideDailyGoalButton), typeof(HomeSideSolitaireGiftButton), typeof(HomeSideDailySignButton),
        typeof(HomeSideCloudBackupButton),
    ];

    private Action? m_clickCallback;

    public bool IsLeft => kLeftColumn.Contains(GetType());

    /// <summary>Lower values stand higher in their column.</summary>
    public int Priority => IsLeft ? kLeftColumn.IndexOf(GetType()) : kLeftColumn.Length + kRightColumn.IndexOf(GetType());

    /// <summary>What <see cref="Build"/> made. Its node is free to be animated: the column places the node around it.</summary>
    protected KitButton Tile { get; private set; } = null!;

    public void RegisterClickEvent(Action? clickCallback) => m_clickCallback = clickCallback;

    public virtual void PlayInAnim(float duration) => Node.SetActive(true);

    public virtual void PlayOutAnim(float duration) => Node.SetActive(false);

    /// <summary>The template behind a side button's asset path; null for any other path.</summary>
    internal static Prefab? FindPrefab(string path)
    {
        var name = Path.GetFileNameWithoutExtension(path);
        if (path != AssetUtility.GetHomeFormButtonAsset(name)) return null;
        var type = Type.GetType($"{typeof(HomeSideButtonBase).Namespace}.{name}");
        return type is null ? null : new Prefab(() => ((HomeSideButtonBase)Activator.CreateInstance(type)!).Assemble());
    }

    /// <summary>Makes a <see cref="Kit.SideTile"/> and assigns the kind's fields, before any hook runs.</summary>
    protected abstract KitButton Build();

    /// <summary>Adds the plate under a tile's name that tells how its feature stands. It can also fill, as a bar.</summary>
    protected static ProgressBar PlateUnder(KitButton tile) =>
        Kit.FeltProgress(Palette.Green, 162, 40).Named("Plate").Anchored(Anchor.Bottom, 0, -48).Under(tile.Body);

    protected static Text TextOn(ProgressBar plate, string name) =>
        Kit.Value(TypeStyle.Bar with { Size = 28 }).Named(name).Stretched(10, 0, 10, 0).Under(plate);

    /// <summary>Adds a plate with nothing but a countdown or a word of status.</summary>
    protected static Text TimerUnder(KitButton tile) => TextOn(PlateUnder(tile), "Timer");

    protected virtual void OnClick() => m_clickCallback?.Invoke();

    protected override void OnFirstFrame() => Tile.Clicked += OnClick;

    /// <summary>Shows the button, takes a place in the column and slides in from the left.</summary>
    protected Tween SlideIn(float duration)
    {
        Node.SetActive(true);
        if (Node.Get<LayoutItem>() is { } floating) Node.Remove(floating);
        return Slide(kSlideX, 0, duration);
    }

    /// <summary>Gives up its place in the column at once, slides out to the left and then hides the button.</summary>
    protected Tween SlideOut(float duration)
    {
        if (Node.Get<LayoutItem>() is null) Node.Floating();
        return Slide(0, kSlideX, duration).OnComplete(() => Node.SetActive(false));
    }

    private Tween Slide(float from, float to, float duration)
    {
        Tile.Node.KillTweens();
        return Tile.Node.At(from, 0).TweenX(to, duration);
    }

    private Node Assemble()
    {
        Tile = Build();
        return Node.Sized(Tile.Node.Width, Tile.Node.Height).Holding(Tile);
    }
}
