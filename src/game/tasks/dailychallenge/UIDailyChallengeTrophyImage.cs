namespace Solitaire.Game;

/// <summary>The trophy that a month's medals have earned.</summary>
public enum EnumTrophyLevel
{
    None,
    Bronze,
    Silver,
    Gold,
}

/// <summary>A month's trophy in the finish of its level. Until it is given a month of its own, it follows the calendar's.</summary>
public sealed class UIDailyChallengeTrophyImage : Behaviour
{
    /// <summary>The level that leaves a trophy's finish as it is.</summary>
    public const int kKeepLevel = -1;

    private const string kCollection = "Assets/SpriteAtlas/ChallengeThemeSpriteCollection.asset";
    private static readonly Vector2 kNativeSize = new(240, 320);

    private readonly Image m_image = new Image { Fit = ImageFit.Contain }.Named("Picture").Stretched();
    private EnumTrophyLevel m_trophyLevel;
    private EventComponent? m_events;
    private bool m_hasOwnMonth;

    public UIDailyChallengeTrophyImage(float scale, EnumTrophyLevel level = EnumTrophyLevel.None)
    {
        m_trophyLevel = level;
        Node.Named("Trophy").Sized(kNativeSize.X * scale, kNativeSize.Y * scale).Holding(m_image);
    }

    /// <summary>Greys it, as a goal not reached yet.</summary>
    public bool IsGrey
    {
        get => m_image.Grey;
        set => (m_image.Grey, m_image.Color) = (value, value ? Palette.Stone.Light : Color.White);
    }

    public void SetTrophy(int month, int trophyLevel)
    {
        if (trophyLevel != kKeepLevel) m_trophyLevel = (EnumTrophyLevel)trophyLevel;
        m_hasOwnMonth = true;
        RefreshChallengeTheme(month);
    }

    public void RefreshChallengeTheme(int month)
    {
        var material = GameEntry.Define.ChallengeTrophyMaterials[(int)m_trophyLevel];
        m_image.SetSprite(kCollection, AssetUtility.GetChallengeThemeSpritePath($"ui_daily_medal_jiangbei_{month}_{material}"));
    }

    protected override void OnCreated()
    {
        (m_events = GameEntry.Event).Subscribe(RefreshChallengeThemeEventArgs.EventId, OnRefreshChallengeTheme);
        Follow(Clock.Today.Month);
    }

    protected override void OnDestroyed() => m_events?.Unsubscribe(RefreshChallengeThemeEventArgs.EventId, OnRefreshChallengeTheme);

    private void OnRefreshChallengeTheme(object? sender, GameEventArgs e) => Follow(((RefreshChallengeThemeEventArgs)e).Month);

    private void Follow(int month)
    {
        if (!m_hasOwnMonth) RefreshChallengeTheme(month);
    }
}
