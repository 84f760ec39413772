/*
 * Fills the theme records in m_defines, which serve as the cache: a picture field that is not null
 * is not loaded again, and one left null by a failure is tried at the next call. Loads of the
 * chosen table, back and face go through LoadOrFirst, which falls back to the first theme of the
 * kind, then through a loader for that kind to FromAtlas and LoadNeeded, where a missing path is
 * noted. Table effects and win animations have no such fallback here. The records must be set
 * before any load, since the first entry of a kind is read without a check.
 */
using System.Diagnostics;

namespace Solitaire.Game;

// Filling the theme records with their pictures. Nothing is loaded twice, and each load answers whether all of it was there.
partial class CardGameMgrComponent
{
    /// <summary>
    /// Backs and the drawings of the faces are both cut from this atlas; ranks and suits have
    /// atlases named by their own records.
    /// </summary>
    private const string kCardBackAtlas = "CardBack";
    private const int kCourtRanks = 3;

    /// <summary>The asset for whose lack a theme last failed to load.</summary>
    public string MissingThemeAsset { get; private set; } = "";

    private static ResourceComponent Resource => GameEntry.Resource;

    /// <summary>Loads the back in use, the default face, and the one other face that some of the cards may show.</summary>
    public async Task<bool> LoadCardThemeAssetAsync(int priority)
    {
        var faces = m_defines.cardFaces;
        // Null when every card shows the first face. A face already marked broken comes back from
        // GetUsingCardFaceTheme as the first, so it is not tried again here.
        var otherFace = Enumerable.Range(0, Const.CardCommon.kCards).Select(GetUsingCardFaceTheme).FirstOrDefault(face => face != faces[0]);
        // The three loads run together. The default face is loaded without LoadOrFirst because it
        // is itself what the other face falls back to.
        bool[] results = await Task.WhenAll(
            LoadOrFirst(GetUsingCardBackTheme(), m_defines.cardBacks, back => LoadCardBackThemeAssetAsync(back, priority)),
            LoadFace(faces[0]),
            otherFace == null ? Task.FromResult(true) : LoadOrFirst(otherFace, faces, LoadFace));
        // A back or face replaced by the first of its kind still counts as loaded; false means
        // that a first theme failed too.
        return !results.Contains(false);

        Task<bool> LoadFace(CardFaceTheme face) => LoadCardFaceThemeAssetAsync(face, priority);
    }

    public async Task<bool> LoadCardBackThemeAssetAsync(CardBackTheme backTheme, int priority, CancellationToken token = default) =>
        backTheme.resource != null || await FromAtlas(kCardBackAtlas, priority, token, atlas =>
            backTheme.resource = atlas.GetSprite(backTheme.assetName.ToUpperInvariant()));

    /// <summary>
    /// Ranks, suits and the face drawing are loaded one after another, and a failure of one does
    /// not stop the rest, so a later call has only the lacking parts to fetch. One field of each
    /// part stands for the whole part, because its arrays are filled in the same callback.
    /// </summary>
    public async Task<bool> LoadCardFaceThemeAssetAsync(CardFaceTheme theme, int priority, CancellationToken token = default)
    {
        var (face, ranks, suits) = (theme.cardFace, theme.cardNum, theme.cardSuit);
        bool hasFace = face.resource != null
            || await FromAtlas(kCardBackAtlas, priority, token, atlas => face.resource = atlas.GetSprite(face.assetName));
        bool hasRanks = ranks.resources != null || await FromAtlas(ranks.assetName.ToUpperInvariant(), priority, token, atlas =>
        {
            // The number is padded to two digits: place 0 takes "card_num_01" and place 9 takes
            // "card_num_10".
            ranks.resources = Numbered(atlas, Const.CardCommon.kValues, n => $"card_num_{n:00}");
            ranks.resources_b = Numbered(atlas, Const.CardCommon.kValues, n => $"card_num_{n:00}_b");
        });
        bool hasSuits = suits.mainSuitResources != null || await FromAtlas(suits.assetName.ToUpperInvariant(), priority, token, atlas =>
        {
            suits.mainSuitResources = Numbered(atlas, Const.CardCommon.kSuits, n => $"card_suit_{n}");
            suits.subSuitResources = Numbered(atlas, Const.CardCommon.kSuits, n => $"card_suit_{n}_s");
            // Three sprites and a closing null make four entries: places 0 to 2 hold heads 1 to 3,
            // and place 3 is empty.
            suits.headBlackResources = [.. Numbered(atlas, kCourtRanks, n => $"card_head_{n}_b"), null];
            suits.headRedResources = [.. Numbered(atlas, kCourtRanks, n => $"card_head_{n}_r"), null];
        });
        return hasFace && hasRanks && hasSuits;
    }

    /// <summary>
    /// Without loadBgResource only the three area pictures are loaded, and the answer then ignores
    /// the background.
    /// </summary>
    public async Task<bool> LoadTableThemeAssetAsync(
        TableTheme tableTheme, int priority, bool loadBgResource, CancellationToken token = default)
    {
        var stopwatch = Stopwatch.StartNew();
        var (table, name) = (tableTheme.tableBg, tableTheme.assetName.ToUpperInvariant());
        string background = AssetUtility.GetTableBgAssetPath(name);
        if (loadBgResource && table.bgResource == null) Sprite.Find(background)?.Prepare(); // Parsed while the areas load.
        // If even one of the three is missing, all are taken from the atlas again.
        bool hasAreas = table is { areaBgResource: not null, areaIconFoundationResource: not null, areaIconHandResource: not null }
            || await FromAtlas("BG_" + name, priority, token, atlas =>
            {
                table.areaBgResource = atlas.GetSprite("area_bg");
                table.areaIconFoundationResource = atlas.GetSprite("area_foundation");
                table.areaIconHandResource = atlas.GetSprite("area_hand");
            });
        if (loadBgResource) table.bgResource ??= await LoadNeeded<Sprite>(background, priority, token);
        if (KQJni.IsTestOn("")) Log.Info($"桌面主题加载耗时:{stopwatch.Elapsed}");
        return hasAreas && (!loadBgResource || table.bgResource != null);
    }

    /// <summary>Loads the background in use or, failing that, the first.</summary>
    public Task<bool> LoadUsingTableThemeAsync(int priority) =>
        LoadOrFirst(GetUsingTableTheme(), m_defines.tableThemes, theme => LoadTableThemeAssetAsync(theme, priority, loadBgResource: true));

    /// <summary>False also for "no effect", which has nothing to load.</summary>
    public async Task<bool> LoadTableEffectAssetAsync(
        EffectTheme effectTheme, int priority, bool loadResource, CancellationToken token = default)
    {
        // Catches null as well as empty. ReloadTheme counts an empty name as success before it
        // gets here, so choosing no effect still refreshes the table.
        if (effectTheme.assetName is not { Length: > 0 } name) return false;
        string icon = AssetUtility.GetTableEffectIconSpriteAssetPath(name);
        // The icon bypasses LoadNeeded: its lack changes neither the answer nor MissingThemeAsset.
        effectTheme.thumbnail ??= await Resource.LoadAssetAsync<Sprite>(icon, priority, token);
        if (loadResource) effectTheme.resource ??= await LoadNeeded<Prefab>(AssetUtility.GetTableEffectAssetPath(name), priority, token);
        return !loadResource || effectTheme.resource != null;
    }

    /// <summary>Loads every win animation that the player has selected.</summary>
    public Task LoadUsingAnimationAssetAsync(bool loadAsset) =>
        Task.WhenAll(ThemeData.GetSelectedWinAnimations().Select(item => LoadAnimationAssetAsync(item.ThemeIndex, loadAsset)));

    /// <summary>Loads the win animation at a place in the player's collection.</summary>
    public Task LoadUsingAnimationAssetAsync(int index) =>
        LoadAnimationAssetAsync(ThemeData.WinAnimationItems[index].ThemeIndex, loadAsset: true);

    /// <summary>Loads a win animation's icon and, with <paramref name="loadAsset"/>, its clip or model. The first needs neither.</summary>
    public async Task LoadAnimationAssetAsync(int animIndex, bool loadAsset)
    {
        var theme = m_defines.winAnimationThemes[animIndex];
        if (theme.isAssetReady) return;

        // The theme with id 0 has no clip or model to fetch, so its icon alone makes it ready.
        var (name, isBuiltIn) = (theme.assetName, theme.Id == 0);
        if (loadAsset && !isBuiltIn)
        {
            if (theme.is3DAnim) theme.prefab = await Resource.LoadAssetAsync<Prefab>(AssetUtility.GetWinAnimation3DAnimAssetPath(name));
            else theme.animationClip = await Resource.LoadAssetAsync<Clip>(AssetUtility.GetWinAnimationClipAssetPath(name));
        }
        string icon = AssetUtility.GetWinAnimationIconSpriteAssetPath(name, theme.is3DAnim && !isBuiltIn);
        theme.thumbnail ??= await Resource.LoadAssetAsync<Sprite>(icon);
        // An icon-only load adds false, which must not undo a true set by another load during the
        // awaits. Ready means that the load has run, not that it found a clip or model;
        // GetUsingAnimationTheme checks for those itself.
        theme.isAssetReady |= loadAsset || isBuiltIn;
    }

    /// <summary>
    /// Names count from 1 and places from 0, so sprite n stands at place n - 1.
    /// </summary>
    private static Sprite?[] Numbered(SpriteAtlas atlas, int count, Func<int, string> nameOf) =>
        [.. Enumerable.Range(1, count).Select(n => atlas.GetSprite(nameOf(n)))];

    /// <summary>
    /// True may mean that the first theme was loaded in place of the one asked for. Once a theme is
    /// in m_brokenThemes, Chosen gives the first instead, so the table draws with the pictures
    /// loaded here.
    /// </summary>
    private async Task<bool> LoadOrFirst<T>(T theme, T[] themes, Func<T, Task<bool>> load) where T : class
    {
        if (await load(theme)) return true;
        // The first theme has nothing to fall back to, and marking it broken would change nothing.
        if (theme == themes[0]) return false;

        Log.Error($"Can not load '{MissingThemeAsset}'; the first theme of its kind is shown instead.");
        m_brokenThemes.Add(theme);
        return await load(themes[0]);
    }

    /// <summary>
    /// The callback runs only when the atlas has arrived, and the answer tells of the atlas alone,
    /// not of the sprites taken from it.
    /// </summary>
    private async Task<bool> FromAtlas(string atlasName, int priority, CancellationToken token, Action<SpriteAtlas> take)
    {
        var atlas = await LoadNeeded<SpriteAtlas>(AssetUtility.GetThemeSpriteAtlasAssetPath(atlasName), priority, token);
        if (atlas != null) take(atlas);
        return atlas != null;
    }

    /// <summary>
    /// Loads that run together share MissingThemeAsset, so it names the latest failure; a success
    /// does not clear it.
    /// </summary>
    private async Task<T?> LoadNeeded<T>(string path, int priority, CancellationToken token) where T : class
    {
        var asset = await Resource.LoadAssetAsync<T>(path, priority, token);
        if (asset == null) MissingThemeAsset = path;
        return asset;
    }
}
