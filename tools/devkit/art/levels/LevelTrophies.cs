namespace Solitaire.Devkit;

/// <summary>The levels' trophies: one for every level band, each finer than the one before.</summary>
internal sealed class LevelTrophies : IPictureSet
{
    public IEnumerable<(string Path, string Svg)> Pictures =>
        from level in Enumerable.Range(1, UILevelTrophyItem.kTrophyCount)
        let path = AssetUtility.GetLevelTrophyIcon(UILevelTrophyItem.GetTrophyIconByLevel(level))
        select (Path.ChangeExtension(path, null), new Trophy(level).Draw());
}
