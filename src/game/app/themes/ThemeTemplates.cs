namespace Solitaire.Game;

/// <summary>Serves the themes that are made in code, the table effects and the win animations, under their asset paths.</summary>
internal static class ThemeTemplates
{
    public static void Register(ResourceComponent resources)
    {
        foreach (var (name, build) in TableEffects.Templates) resources.Register(AssetUtility.GetTableEffectAssetPath(name), build);
        foreach (var (name, build) in WinShows.Clips) resources.Register(AssetUtility.GetWinAnimationClipAssetPath(name), build);
        foreach (var (name, build) in WinShows.Models) resources.Register(AssetUtility.GetWinAnimation3DAnimAssetPath(name), build);
    }
}
