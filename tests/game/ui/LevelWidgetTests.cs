/*
 * Checks which trophy and base pictures a level gets, and how a level node lights up.
 */
namespace Solitaire.Game.Tests;

public sealed class LevelWidgetTests
{
    /// <summary>
    /// The cases fit 52 trophies in turn and a new base every 6 levels, 36 in all: level 217 gives
    /// trophy 217 - 4 * 52 = 9, and base 1 again after 36 * 6 = 216 levels.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0)]
    [InlineData(7, 7, 2)]
    [InlineData(52, 52, 9)]
    [InlineData(53, 1, 9)]
    [InlineData(104, 52, 18)]
    [InlineData(217, 9, 1)]
    [InlineData(432, 16, 36)]
    public void Trophies_and_their_bases_come_round_again(int level, int trophy, int stand)
    {
        Assert.Equal($"level_trophy_b{trophy}", UILevelTrophyItem.GetTrophyIconByLevel(level));
        Assert.Equal($"Trophy_Base_{stand}", UILevelTrophyItem.GetTrophyBaseByLevel(level));
    }

    [Theory]
    [InlineData(false, true, 0, 0)]
    [InlineData(true, false, 1, 1)]
    [InlineData(true, true, 0, 1)]
    public void A_numbered_level_node_is_dark_lit_or_lighting_up(bool on, bool anim, float atOnce, float later)
    {
        using var world = new TestWorld();
        var node = new UILevelNode().Under(Scene.Root);

        node.SetNumber(12);
        node.Activate(on, anim);

        Assert.Equal("12", Assert.Single(node.Node.GetAllInChildren<Text>()).Value);
        // A node that lights up with animation still has scale 0 here and reaches 1 within the
        // second that follows.
        Assert.Equal(atOnce, node.Node.Find("Lit")!.Scale);
        world.Run(1);
        Assert.Equal(later, node.Node.Find("Lit")!.Scale);
    }
}
