using System.Diagnostics;

namespace Solitaire.Game;

// Filling the theme records with their pictures. Nothing is loaded twice, and each load answers whether all of it was there.
partial class CardGameMgrComponent
{
    private const string kCardBackAtlas = "CardBack";
    private const int kCourtRanks = 3;

    /// <summary>Loads the back in use, the default face, and the one other face that some of the cards may show.</summary>
    public async Task<bool> LoadCardThemeAssetAsync(int priority)
    {
        var otherFace = Enumerable.Range(0, Const.CardCommon.kCards).Select(GetUsingCardFaceTheme).FirstOrDefault(face => face.Id != 0);
        bool[] results = await Task.WhenAll(
            LoadCardBackThemeAssetAsync(GetUsingCardBackTheme(), priority),
            LoadCardFaceThemeAssetAsync(m_defines.cardFaces[0], priority),
            otherFace == null ? Task.FromResult(true) : LoadCardFaceThemeAssetAsync(otherFace, priority));
        return !results.Contains(false);
    }

    public async Task<bool> LoadCardBackThemeAssetAsync(CardBackTheme backTheme, int priority, CancellationToken token = default) =>
        backTheme.resource != null
        || await FromAtlas(kCardBackAtlas, priority, token, atlas => backTheme.resource = atlas.GetSprite(backTheme.assetName.ToUpperInvariant()));

    public async Task<bool> LoadCardFaceThemeAssetAsync(CardFaceTheme theme, int priority, CancellationToken token = default)
    {
        var (face, ranks, suits) = (theme.cardFace, theme.cardNum, theme.cardSuit);
        bool hasFace = face.resource != null || await FromAtlas(kCardBackAtlas, priority, token, atlas => face.resource = atlas.GetSprite(face.assetName));
        bool hasRanks = ranks.resources != null || await FromAtlas(ranks.assetName.ToUpperInvariant(), priority, token, atlas =>
        {
            ranks.resources = Numbered(atlas, Const.CardCommon.kValues, n => $"card_num_{n:00}");
            ranks.resources_b = Numbered(atlas, Const.CardCommon.kValues, n => $"card_num_{n:00}_b");
        });
        bool hasSuits = suits.mainSuitResources != null || await FromAtlas(suits.assetName.ToUpperInvariant(), priority, token, atlas =>
        {
            suits.mainSuitResources = Numbered(atlas, Const.CardCommon.kSuits, n => $"card_suit_{n}");
            suits.subSuitResources = Numbered(atlas, Const.CardCommon.kSuits, n => $"card_suit_{n}_s");
            suits.headBlackResources = [.. Numbered(atlas, kCourtRanks, n => $"card_head_{n}_b"), null];
            suits.headRedResources = [.. Numbered(atlas, kCourtRanks, n => $"card_head_{n}_r"), null];
        });
        return hasFace && hasRanks && hasSuits;
    }

    public async Task<bool> LoadTableThemeAssetAsync(TableTheme tableTheme, int priority, bool loadBgResource, CancellationToken token = default)
    {
        var stopwatch = Stopwatch.StartNew();
        var (table, name) = (tableTheme.tableBg, tableTheme.assetName.ToUpperInvariant());
        bool hasAreas = table is { areaBgResource: not null, areaIconFoundationResource: not null, areaIconHandResource: not null }
            || await FromAtlas("BG_" + name, priority, token, atlas =>
            {
                table.areaBgResource = atlas.GetSprite("area_bg");
                table.areaIconFoundationResource = atlas.GetSprite("area_foundation");
                table.areaIconHandResource = atlas.GetSprite("area_hand");
            });
        if (loadBgResource) table.bgResource ??= await GameEntry.Resource.LoadAssetAsync<Sprite>(AssetUtility.GetTableBgAssetPath(name), priority, token);
        if (KQJni.IsTestOn("")) Log.Info($"桌面主题加载耗时:{stopwatch.Elapsed}");
        return hasAreas && (!loadBgResource || table.bgResource != null);
    }

    /// <summary>Loads the background in use or, failing that, the first. The player's choice stays stored for the next launch.</summary>
    public async Task<bool> LoadUsingTableThemeAsync(int priority)
    {
        var theme = GetUsingTableTheme();
        if (await LoadTableThemeAssetAsync(theme, priority, loadBgResource: true)) return true;
        if (theme == m_defines.tableThemes[0]) return false;

        Log.Error($"Can not load the background '{theme.assetName}'; the first one is shown instead.");
        m_brokenTableTheme = theme;
        return await LoadUsingTableThemeAsync(priority);
    }

    /// <summary>False also for "no effect", which has nothing to load.</summary>
    public async Task<bool> LoadTableEffectAssetAsync(EffectTheme effectTheme, int priority, bool loadResource, CancellationToken token = default)
    {
        if (effectTheme.assetName is not { Length: > 0 } name) return false;
        effectTheme.thumbnail ??= await GameEntry.Resource.LoadAssetAsync<Sprite>(AssetUtility.GetTableEffectIconSpriteAssetPath(name), priority, token);
        if (loadResource) effectTheme.resource ??= await GameEntry.Resource.LoadAssetAsync<Prefab>(AssetUtility.GetTableEffectAssetPath(name), priority, token);
        return !loadResource || effectTheme.resource != null;
    }

    /// <summary>Loads every win animation that the player has selected.</summary>
    public Task LoadUsingAnimationAssetAsync(bool loadAsset) =>
        Task.WhenAll(ThemeData.GetSelectedWinAnimations().Select(item => LoadAnimationAssetAsync(item.ThemeIndex, loadAsset)));

    /// <summary>Loads a win animation's icon and, with <paramref name="loadAsset"/>, its clip or model. The first needs neither.</summary>
    public async Task LoadAnimationAssetAsync(int animIndex, bool loadAsset)
    {
        var theme = m_defines.winAnimationThemes[animIndex];
        if (theme.isAssetReady) return;

        var (resources, name, isBuiltIn) = (GameEntry.Resource, theme.assetName, theme.Id == 0);
        if (loadAsset && !isBuiltIn)
        {
            if (theme.is3DAnim) theme.prefab = await resources.LoadAssetAsync<Prefab>(AssetUtility.GetWinAnimation3DAnimAssetPath(name));
            else theme.animationClip = await resources.LoadAssetAsync<Clip>(AssetUtility.GetWinAnimationClipAssetPath(name));
        }
        theme.thumbnail ??= await resources.LoadAssetAsync<Sprite>(AssetUtility.GetWinAnimationIconSpriteAssetPath(name, theme.is3DAnim && !isBuiltIn));
        theme.isAssetReady |= loadAsset || isBuiltIn;
    }

    private static async Task<bool> FromAtlas(string atlasName, int priority, CancellationToken token, Action<SpriteAtlas> take)
    {
        var atlas = await GameEntry.Resource.LoadAssetAsync<SpriteAtlas>(AssetUtility.GetThemeSpriteAtlasAssetPath(atlasName), priority, token);
        if (atlas != null) take(atlas);
        return atlas != null;
    }

    private static Sprite?[] Numbered(SpriteAtlas atlas, int count, Func<int, string> nameOf) =>
        [.. Enumerable.Range(1, count).Select(n => atlas.GetSprite(nameOf(n)))];
}
