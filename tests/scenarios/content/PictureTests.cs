/*
 * Checks that the pictures the game asks for exist. One test reads the source through SourceFile,
 * collects the paths in its strings with PathsIn and matches them with PatternOf against the svg
 * files on disk. The other asks a running game for the paths that its levels, months and win
 * animations lead to.
 */
using System.Text.RegularExpressions;

namespace Solitaire.Scenarios;

public sealed class PictureTests
{
    [Fact]
    public void Every_picture_that_a_layout_names_has_a_file()
    {
        string[] files =
        [
            .. from path in Directory.GetFiles(Repository.PathOf("Assets"), "*.svg", SearchOption.AllDirectories)
               select Path.GetRelativePath(Repository.Root, path).Replace('\\', '/'),
        ];
        // Icons are named by the members of an enum and not by a path in a string, so their paths
        // are added here.
        string[] named = [.. SourceFile.All.SelectMany(PathsIn).Concat(Enum.GetNames<Icon>().Select(it => $"Assets/UI/Kit/Icons/{it}"))];

        // The samples make sure that the search still finds paths, since an empty list would pass
        // the next check.
        HashSet<string> samples = ["Assets/UI/Kit/Felt", "Assets/UI/Share/Sky", "Assets/UI/Rewards/ChestOpen"];
        Assert.Subset(named.ToHashSet(), samples);
        Assert.DoesNotContain(named, path => !files.Any(PatternOf(path).IsMatch));
    }

    [Fact]
    public void Every_level_month_and_win_animation_has_its_pictures()
    {
        using var app = App.Launch();

        // The result is the list of paths without a sprite, so a failure names the missing
        // pictures.
        Assert.Empty(app.Get(static () => PicturesOfTheTables().Where(path => Sprite.Find(path) == null).ToArray()));
    }

    private static IEnumerable<string> PicturesOfTheTables() =>
    [
        .. from level in Enumerable.Range(1, UILevelTrophyItem.kTrophyCount)
           select AssetUtility.GetLevelTrophyIcon(UILevelTrophyItem.GetTrophyIconByLevel(level)),
        .. from month in Enumerable.Range(1, 12)
           from material in GameEntry.Define.ChallengeTrophyMaterials
           select AssetUtility.GetChallengeThemeSpritePath($"ui_daily_medal_jiangbei_{month}_{material}"),
        .. Enumerable.Range(1, 12).Select(AssetUtility.GetChallengeThemeBackgroundDrawPath),
        .. from row in GameEntry.DataTable.Rows<DRWinAnimation>()
           select AssetUtility.GetWinAnimationIconSpriteAssetPath(row.AssetName, row.Is3DAnim),
    ];

    /// <summary>The picture paths in a file, with folder constants put in, and with what callers pass for a parameter.</summary>
    private static IEnumerable<string> PathsIn(SourceFile file)
    {
        if (file.Type is nameof(AssetUtility) or nameof(UIExtension)) return []; // Logical names, most of which are not pictures.

        // A parameter's place in a path is filled with each string its callers pass:
        // "Assets/UI/{name}" with "A" and "B" gives two paths. Only methods with an expression
        // body have a Body to search.
        var passed = from parameter in file.Parameters
                     from path in Paths(parameter.Body)
                     where path.Contains($"{{{parameter.Name}}}")
                     from value in parameter.Values
                     select path.Replace($"{{{parameter.Name}}}", value);
        return Paths(file.Code).Concat(passed);

        // A path begins with Assets/ or with a folder constant in braces, which Constant looks up.
        // If no constant is found, only the rest of the path remains, and the filter drops it.
        IEnumerable<string> Paths(string code) =>
            from match in Regex.Matches(code, @"""(?:\{(?:\w+\.)?(k\w+)\}|(?=Assets/))([^""\n]*)""")
            let path = Constant(file, match.Groups[1].Value) + match.Groups[2].Value
            where path.StartsWith("Assets/UI/", StringComparison.Ordinal) || path.StartsWith("Assets/ArtRes/", StringComparison.Ordinal)
            select path;
    }

    /// <summary>A path constant of the file's own type, or else of the type that it names and that has one.</summary>
    private static string? Constant(SourceFile file, string name) =>
        name == "" ? null : SourceFile.All
            .Where(other => other.Type == file.Type || file.Code.Contains($"{other.Type}.{name}")
                || file.Code.Contains($": {other.Type}"))
            .OrderBy(other => other.Type != file.Type)
            .Select(other => Regex.Match(other.Code, $@"const string {name} = ""(Assets/[^""]+)"""))
            .FirstOrDefault(match => match.Success)?.Groups[1].Value;

    /// <summary>Matches the picture's file or the files of a folder. What is only known as the game runs matches anything.</summary>
    private static Regex PatternOf(string path) => new($@"^{Regex.Replace(path, @"\{[^}]*\}", ".+")}(\.svg$|$|/)");
}
