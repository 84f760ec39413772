/*
 * Checks the theme tables against the art they name. One test builds the sprite path of each
 * picture that a row calls for and lists those that Sprite.Find does not know; the other
 * instantiates the effects in a tall and a wide window and measures how densely their particles
 * lie.
 */
namespace Solitaire.Scenarios;

public sealed class ThemeArtTests
{
    // The loaders pass over a picture that is missing inside its atlas, so a slip in a name would only show as a blank card.
    [Fact]
    public void EveryRowOfTheThemeTablesHasAllItsPictures()
    {
        using var app = App.Launch();

        Assert.Empty(app.Get(static () => PicturesNamedByTheTables().Where(path => Sprite.Find(path) == null).ToArray()));
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 600)]
    public void EveryEffectFillsTheWindowFromItsFirstFrameYetStaysQuiet(int width, int height)
    {
        using var app = App.Launch(new() { Size = new(width, height) });

        var densities = app.Get(static () => GameEntry.DataTable.Rows<DRTableEffect>().Skip(1).Select(row =>
        {
            var effect = new Prefab(TableEffects.Templates[row.AssetName]).Instantiate(Scene.Root);
            // Particles per million square units, summed over the layers: 10 in a layer of 540 by
            // 960 give 10 / 0.5184, about 19.
            return effect.Children.Sum(layer => layer.Get<Particles>()!.Count / (layer.Size.X * layer.Size.Y / 1e6));
        }).ToArray());

        // Assert.All passes on an empty array, so the count is checked first.
        Assert.Equal(4, densities.Length);
        Assert.All(densities, density => Assert.InRange(density, 5, 45));
    }

    private static IEnumerable<string> PicturesNamedByTheTables()
    {
        var tables = GameEntry.DataTable;
        return
        [
            .. InAtlas("CardBack", tables.Rows<DRCardBack>().Select(row => row.AssetName)),
            .. InAtlas("CardBack", tables.Rows<DRCardFace>().Select(row => row.FaceAssetName)),
            .. tables.Rows<DRCardFace>().SelectMany(row => InAtlas(row.NumAssetName, Numbered(13, n => [$"card_num_{n:00}"]))
                .Concat(InAtlas(row.SuitAssetName, Numbered(4, n => [$"card_suit_{n}", $"card_suit_{n}_s"])))
                .Concat(InAtlas(row.SuitAssetName, Numbered(3, n => [$"card_head_{n}_b", $"card_head_{n}_r"])))),
            .. tables.Rows<DRBackgrounds>().SelectMany(row => InAtlas($"BG_{row.AssetName}", ["area_bg", "area_foundation", "area_hand"])
                .Append(AssetUtility.GetTableBgAssetPath(row.AssetName))),
            .. tables.Rows<DRTableEffect>().Skip(1).Select(row => AssetUtility.GetTableEffectIconSpriteAssetPath(row.AssetName)),
        ];
    }

    /// <summary>
    /// Numbers start at 1: a count of 13 gives card_num_01 to card_num_13, and the callback may
    /// return several names for each number.
    /// </summary>
    private static IEnumerable<string> Numbered(int count, Func<int, string[]> names) => Enumerable.Range(1, count).SelectMany(names);

    /// <summary>
    /// A sprite's path is its atlas's path without the extension, then a slash and the sprite's
    /// name.
    /// </summary>
    private static IEnumerable<string> InAtlas(string atlas, IEnumerable<string> sprites) =>
        sprites.Select(sprite => $"{Path.ChangeExtension(AssetUtility.GetThemeSpriteAtlasAssetPath(atlas), null)}/{sprite}");
}
