/*
 * Shows a level, its trophy and the experience gathered towards the next one, and opens the trophy
 * gallery when tapped. The constructor builds the nodes once. From then on Refresh copies the
 * displaying level and experience from the level data into them, both when the bar is enabled and
 * when the refresh event arrives. The bump and the level-up sparks are no part of that path and
 * play only when a caller asks for them.
 */
namespace Solitaire.Game;

/// <summary>The home screen's experience bar: the level on display, its trophy and the way to the next.</summary>
public sealed class UIExpPart : Behaviour
{
    /// <summary>Added to every fraction, so that an empty bar still shows its colour.</summary>
    public const float kHeadStart = 0.05f;

    private const float kWidth = 432;

    private readonly ProgressBar m_imageExpProgressFill = Kit.FeltProgress(Palette.Blue, 264, 32);
    private readonly UILevelTrophyItem m_levelTrophyItem = new UILevelTrophyItem().Sized(104);
    private readonly LandingBump m_bump;
    private readonly Particles m_vfxLevelup;
    private readonly Button m_button;

    public UIExpPart()
    {
        var disc = new Shape(Palette.Blue.Face, Shape.kRound) { Stroke = new(Palette.GoldLight, 5), Shadow = new(Palette.Shade, 4) };
        GetExpIconTransform = disc.Named("Medallion").Sized(120).Holding(m_levelTrophyItem);
        m_vfxLevelup = LandingBump.SparksOn(GetExpIconTransform, reach: 260);
        (TypeStyle.FeltFigure with { Size = 38, Align = Anchor.Left }).Dress(GetLevelText).Across(Anchor.Top, 52, 48, Space.kTiny);
        var plate = Kit.Box(376, 100, Kit.BarFace(Space.kWellRadius), m_imageExpProgressFill.At(Anchor.BottomRight, -Space.kMedium, 14));
        m_button = Kit.Tappable("Level", Kit.Box(kWidth, 120, Kit.Capped(plate, GetExpIconTransform).At(Anchor.Right)));
        Node.Sized(kWidth, 120).With(m_bump = new LandingBump(GetExpIconTransform)).Holding(m_button);
    }

    /// <summary>Where flying experience lands.</summary>
    public Node GetExpIconTransform { get; }

    public Text GetLevelText => m_imageExpProgressFill.Label;

    /// <summary>
    /// Refresh can pass more than 1, because kHeadStart is added to the fraction; the clamp holds
    /// such a value at a full bar.
    /// </summary>
    public void SetProgressValue(float value) => m_imageExpProgressFill.Value = Math.Clamp(value, 0, 1);

    public void ShowLevel(int level) => GetLevelText.SetTerm("LevelOnBar", level);

    public void PlayBump() => m_bump.Play();

    public void PlayLevelUpVFX() => m_vfxLevelup.Play();

    public void ClickExpCell() => GameEntry.UI.OpenUIForm(EnumUIForm.UILevelTrophyForm);

    protected override void OnCreated() => m_button.Clicked += ClickExpCell;

    protected override void OnEnabled()
    {
        // Changes made while the bar was disabled raise no call here, so the Refresh after
        // subscribing catches up with them.
        GameEntry.Event.Subscribe(RefreshDisplayingLevelAndExpEventArgs.EventId, OnRefreshDisplayingLevelAndExpEvent);
        Refresh();
    }

    protected override void OnDisabled() =>
        GameEntry.Event.Unsubscribe(RefreshDisplayingLevelAndExpEventArgs.EventId, OnRefreshDisplayingLevelAndExpEvent);

    private void OnRefreshDisplayingLevelAndExpEvent(object? sender, GameEventArgs e) => Refresh();

    private void Refresh()
    {
        var data = GameEntry.Data.Level;
        int level = data.DisplayingLevel;
        ShowLevel(level);
        // At the highest level the bar is simply full and no requirement is looked up. Otherwise
        // 30 experience of 100 gives 0.3 + 0.05 = 0.35, and from 95 of 100 the bar already looks
        // full. The cast comes before the division so that the fraction is kept.
        SetProgressValue(data.LevelMax(level) ? 1 : (float)data.DisplayingExp / data.GetLevelUpRequire(level) + kHeadStart);
        m_levelTrophyItem.RefreshTrophy(level);
    }
}
