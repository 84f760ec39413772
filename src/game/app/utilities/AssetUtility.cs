/*
 * Builds asset paths from short names by pure string formatting, without checking that an asset
 * exists. Callers pass a bare name, and the methods add folder, file name and extension; shared
 * folders and the choice between text and binary files sit in the constants and private helpers at
 * the top and bottom.
 */
namespace Solitaire.Game;

/// <summary>The paths by which assets are named to the resource manager.</summary>
public static class AssetUtility
{
    private const string kThemes = "Assets/ArtRes/Themes";
    private const string kChallenge = "Assets/ArtRes/UI/VT/DailyChallenge";

    /// <summary>
    /// The name becomes the file itself: "Blue" gives "Assets/SpriteAtlas/Theme/Blue.spriteatlas".
    /// In the theme paths below, it is a folder that holds a file of fixed name.
    /// </summary>
    public static string GetThemeSpriteAtlasAssetPath(string assetName) => $"Assets/SpriteAtlas/Theme/{assetName}.spriteatlas";

    public static string GetTableBgAssetPath(string assetName) => $"{kThemes}/Backgrounds/{assetName}/card_bg.png";

    /// <summary>
    /// The spelling of the file name is part of the path, so changing it here alone would point to
    /// a different asset.
    /// </summary>
    public static string GetWinAnimationClipAssetPath(string assetName) => $"{WinAnimationFolder(assetName, false)}/win_animaton.anim";

    public static string GetWinAnimation3DAnimAssetPath(string assetName) =>
        $"{WinAnimationFolder(assetName, true)}/win_animation_prefab.prefab";

    /// <summary>
    /// The flat and the 3D animation use the same icon file name, so is3D changes only the folder.
    /// </summary>
    public static string GetWinAnimationIconSpriteAssetPath(string assetName, bool is3D) =>
        $"{WinAnimationFolder(assetName, is3D)}/win_animaton_s.png";

    /// <summary>
    /// Gives the same path as the table effect; a change to that one changes both.
    /// </summary>
    public static string GetEffectAssetPath(string assetName) => GetTableEffectAssetPath(assetName);

    public static string GetTableEffectAssetPath(string assetName) => $"{kThemes}/TableEffect/{assetName}/EffectGame.prefab";

    public static string GetTableEffectIconSpriteAssetPath(string assetName) => $"{kThemes}/TableEffect/{assetName}/Effect_icon.png";

    /// <summary>
    /// fromBytes selects the file by its extension: "Main" gives "Assets/Configs/Main.bytes" when
    /// true and "Assets/Configs/Main.txt" when false.
    /// </summary>
    public static string GetConfigAsset(string assetName, bool fromBytes) => $"Assets/Configs/{assetName}.{Extension(fromBytes)}";

    /// <summary>
    /// ReDownloadComponent uses this path as the key for its loaded flags, so it must equal the
    /// asset name in the load event.
    /// </summary>
    public static string GetDataTableAsset(string assetName, bool fromBytes) => $"Assets/DataTables/{assetName}.{Extension(fromBytes)}";

    public static string GetDataTablePackedAsset(string assetName, bool fromBytes) =>
        $"Assets/DataTables_Packed/{assetName}.{Extension(fromBytes)}";

    public static string GetFontAsset(string assetName) => $"Assets/Fonts/{assetName}.ttf";

    /// <summary>
    /// The format is the extension without its dot, as in "mp3"; the same holds for the two sound
    /// paths below.
    /// </summary>
    public static string GetMusicAsset(string assetName, string format) => $"Assets/Sounds/Music/{assetName}.{format}";

    public static string GetUISoundAsset(string assetName, string format) => $"Assets/Sounds/UISounds/{assetName}.{format}";

    public static string GetGameSoundAsset(string assetName, string format) => $"Assets/Sounds/GameSounds/{assetName}.{format}";

    public static string GetEntityAsset(string assetName) => $"Assets/Entities/{assetName}.prefab";

    public static string GetHomeFormButtonAsset(string buttonName) => $"Assets/UI/HomeFormButtons/{buttonName}.prefab";

    public static string GetLevelTrophyIcon(string fileName) => $"Assets/ArtRes/UI/VT/LevelUp/TrophyIcon/{fileName}.png";

    public static string GetChallengeThemeSpritePath(string fileName) => $"{kChallenge}/MonthThemes/{fileName}.png";

    /// <summary>
    /// The month is written without a leading zero: 3 gives "Month3".
    /// </summary>
    public static string GetChallengeThemeBackgroundDrawPath(int month) => $"{kChallenge}/BackgroundDraw/Month{month}/Portrait.prefab";

    public static string GetLocalizeAsset(string sourceName) => $"Assets/Localize/{sourceName}.asset";

    /// <summary>
    /// Returns a new array with one path per name, in the order given; no names give an empty
    /// array.
    /// </summary>
    public static string[] GetLocalizeAssets(IEnumerable<string> sourceNames) => [.. sourceNames.Select(GetLocalizeAsset)];

    public static string GetTestBGPath(int pictureIndex) => $"Assets/_TestBundle/{pictureIndex}.png";

    /// <summary>
    /// The 3D animations lie one folder deeper, so the folder name appears twice: "Gold" gives
    /// "WinAnimations/Gold" when flat and "WinAnimations/WinAnimations/Gold" in 3D, both under the
    /// themes folder.
    /// </summary>
    private static string WinAnimationFolder(string assetName, bool is3D) =>
        $"{kThemes}/WinAnimations/{(is3D ? "WinAnimations/" : "")}{assetName}";

    private static string Extension(bool fromBytes) => fromBytes ? "bytes" : "txt";
}
