namespace Solitaire.Game;

// Which themes the table is drawn with.
partial class CardGameMgrComponent : CardDataMgrDelegate
{
    private const int kRefreshPriority = 30;

    private CardGameThemeDefines m_defines = new();
    private ThemeWinAnimationItem? m_nextAnimation;

    /// <summary>Themes that could not be loaded. The first of its kind stands in for each, and the player's choice stays stored.</summary>
    private readonly HashSet<object> m_brokenThemes = [];

    public static ThemeData ThemeData => GameEntry.Data.Theme;

    public Ani3DTestMono ani3DTestMono { get; init; } = new();

    public void SetCardGameDefines(CardGameThemeDefines defines) => m_defines = defines;

    public TableTheme GetUsingTableTheme() => Chosen(m_defines.tableThemes, ThemeData.TableThemeIndex);

    public EffectTheme GetUsingEffectTheme() => Chosen(m_defines.effectThemes, ThemeData.EffectThemeIndex);

    public CardBackTheme GetUsingCardBackTheme() => Chosen(m_defines.cardBacks, ThemeData.CardBackThemeIndex);

    public CardFaceTheme GetUsingCardFaceTheme(int cardIndex) => GetCardFaceThemeById(ThemeData.CardFaceThemeIndexes[cardIndex]);

    public CardFaceTheme GetCardFaceThemeById(int themeId) => Chosen(m_defines.cardFaces, themeId);

    public bool WinAnimationAssetLoadSuccess(int index) => m_defines.winAnimationThemes.ElementAtOrDefault(index)?.isAssetReady == true;

    /// <summary>Draws the animation for this win, and queues a newly earned one for the next.</summary>
    public CardTable.AnimationTheme GetUsingAnimationTheme()
    {
        var theme = Chosen(m_defines.winAnimationThemes, NextAnimationId());
        if (ThemeData.GetWinAnimationHasNew() && ThemeData.GetLastNewAvailableWinAnimations() is { } earned)
        {
            m_nextAnimation = earned;
            LoadUsingAnimationAssetAsync(earned.ThemeIndex).Forget();
        }

        // One without its clip or model would never end by itself.
        return (theme.is3DAnim ? theme.prefab != null : theme.animationClip != null) ? theme : m_defines.winAnimationThemes[0];
    }

    /// <summary>Loads what the player has chosen of a kind of theme, and then has the table and the screens show it.</summary>
    public void RefreshTheme(Theme.Type type)
    {
        if (type == Theme.Type.WinAnimation)
        {
            LoadUsingAnimationAssetAsync(loadAsset: true).Forget();
            OnThemeReloaded(type, isLoaded: true);
        }
        else if (type != Theme.Type.Unknown)
        {
            ReloadTheme(type).Forget();
        }
    }

    private T Chosen<T>(T[] themes, int id) where T : class =>
        themes.ElementAtOrDefault(id) is { } theme && !m_brokenThemes.Contains(theme) ? theme : themes[0];

    private int NextAnimationId()
    {
        int specified = ThemeData.SpecifiedAnimationIndex;
        if (specified >= 0 && specified < m_defines.winAnimationThemes.Length) return specified;
        if (m_nextAnimation is { } queued)
        {
            m_nextAnimation = null;
            return queued.ThemeIndex;
        }
        int[] ready = [.. ThemeData.GetSelectedWinAnimations().Select(item => item.ThemeIndex).Where(WinAnimationAssetLoadSuccess)];
        return ready.Length > 0 ? Rng.Pick(ready) : 0;
    }

    private async Task ReloadTheme(Theme.Type type) => OnThemeReloaded(type, type switch
    {
        Theme.Type.TableBg => await LoadUsingTableThemeAsync(kRefreshPriority),
        Theme.Type.TableEffect => GetUsingEffectTheme() is var effect
            && (effect.assetName == "" || await LoadTableEffectAssetAsync(effect, kRefreshPriority, loadResource: true)),
        _ => await LoadCardThemeAssetAsync(kRefreshPriority),
    });

    private void OnThemeReloaded(Theme.Type type, bool isLoaded)
    {
        if (isLoaded) playingTableUI?.ReloadTheme(type);
        GameEntry.Event.Fire(this, RefreshThemeEventArgs.Create(type));
        ani3DTestMono.OnRefreshTheme();
    }
}
