/*
 * Follows experience from a win to the bar on the home screen, the level-up popup and the gallery
 * of trophies. Tests store a level or some experience before the start, or add experience at home
 * with ComeHomeWith, which restarts the stream of things shown there. Bar then reads the level and
 * the fill that the player sees. These can lag behind the stored figures, so some tests also read
 * the Displaying values of the level data.
 */
namespace Solitaire.Scenarios;

public sealed class LevelTests
{
    private const string kExpKey = "LevelData_Exp";

    [Fact]
    public void A_win_that_crosses_a_level_is_celebrated_at_home_and_pays_nothing_more()
    {
        using var app = App.Install().Set(kExpKey, 15).Start().Win().WaitFor(EnumUIForm.UIGameSettleForm).WaitFor("Home").Tap("Home");

        Assert.Contains("Lv.1", app.WaitFor(EnumUIForm.UIHomeForm).State.Texts);
        // The deal button stays closed from the arrival at home until the popup has been
        // dismissed, so no game can start in the middle of the show.
        Assert.False(app.CanTap("NewDeal"));
        app.WaitFor(EnumUIForm.UILevelUpForm);
        // The 325 coins are the 300 of a new player and 25 for the win; a payment for the level
        // would change the figure.
        Assert.Superset(new HashSet<string> { "LV1", "LV2", "Level 2", "325" }, app.State.Texts.ToHashSet());

        app.Tap("LevelUpDone").DismissPopups();
        // The win leaves 5 of the 30 points that level 2 asks for. The bar adds 0.05 to that
        // share, which gives about 0.217.
        Assert.Equal(("Lv.2", 5f / 30 + 0.05f), app.Get(Bar));
        Assert.Equal(2, Assert.Single(app.Events("levelup")).GetProperty("user_level").GetInt32());
        Assert.True(app.CanTap("NewDeal"));
    }

    /// <summary>
    /// From level 1, 100 points pay 90 for three levels and leave 10 of the 60 that level 4 asks
    /// for. From 2099, a million points stop at level 2100 with a full bar, without the added 0.05.
    /// </summary>
    [Theory]
    [InlineData(1, 100, "Lv.4", 10f / 60 + 0.05f)]
    [InlineData(2099, 1_000_000, "Lv.2100", 1)]
    public void Several_levels_at_once_or_the_last_one_make_one_popup(int level, int gain, string text, float fill)
    {
        using var app = App.Install().Set(LevelData.kLevelKey, level).StartAtBareHome();

        ComeHomeWith(app, gain).WaitFor(EnumUIForm.UILevelUpForm).Press(Key.Escape).DismissPopups();

        Assert.Equal((text, fill), app.Get(Bar));
        Assert.Single(app.Events("levelup"));
        Assert.True(app.CanTap("NewDeal"));
    }

    [Fact]
    public void Dealing_during_the_flight_or_continuing_catches_the_bar_up_without_a_show()
    {
        using var app = App.Install().StartAtBareHome();

        // The deal is tapped while the flight is in the air. The flight must close within 0.1
        // seconds, and the shown experience must jump to the full 10.
        ComeHomeWith(app, 10).WaitFor(EnumUIForm.UITokensFlyEffectForm).Tap("NewDeal").Wait(0.1);
        Assert.DoesNotContain(nameof(EnumUIForm.UITokensFlyEffectForm), app.Forms);
        Assert.Equal(10, app.Get(static () => GameEntry.Data.Level.DisplayingExp));

        // Continue leads on without a stop at home, so the shown level must catch up with no popup
        // and no event.
        app.WaitFor(EnumUIForm.UIGameForm).Wait(3).Win().WaitFor(EnumUIForm.UIGameSettleForm).WaitFor("Continue").Tap("Continue").Wait(2);
        Assert.Equal(2, app.Get(static () => GameEntry.Data.Level.DisplayingLevel));
        Assert.Empty(app.Events("levelup"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(104)]
    [InlineData(2100)]
    public void The_gallery_opens_on_the_players_level_and_locks_those_above(int level)
    {
        using var app = App.Install().Set(LevelData.kLevelKey, level).StartAtBareHome().Tap("Level").WaitFor(EnumUIForm.UILevelTrophyForm);

        // The list runs downwards from level 2100 at index 0. IsWhole tests whether the middle of
        // the cell lies inside the area two nodes above it.
        var cells = app.Get(static () => Scene.Root.GetAllInChildren<UILevelTrophyCell>().Select(cell => (
            Level: 2100 - cell.index,
            IsLocked: cell.Node.Find("Box/Lock")!.ActiveSelf,
            HasPicture: cell.Node.GetInChildren<UILevelTrophyItem>()!.Node.GetInChildren<Image>()!.Sprite != null,
            IsWhole: cell.Node.Parent!.Parent!.Covers(cell.Node.WorldRect.Center.AsVector3()))).ToArray());

        Assert.Contains(cells, cell => cell.Level == level && cell.IsWhole);
        Assert.All(cells, cell => Assert.Equal((cell.Level > level, true), (cell.IsLocked, cell.HasPicture)));
        Assert.Equal(nameof(EnumUIForm.UIHomeForm), app.Press(Key.Escape).Wait(0.5).Forms[^1]);
    }

    /// <summary>
    /// Level 2101 is past the last one, so the box falls back to level 1 and logs one error.
    /// </summary>
    [Theory]
    [InlineData("7", 7)]
    [InlineData("2101", 1)]
    public void The_test_box_restarts_at_a_level_that_exists(string typed, int level)
    {
        using var app = App.Install().WithHost("""{"testSwitches":["Test"]}""").StartAtBareHome().Open(EnumUIForm.UILevelTrophyForm);

        app.Tap("TestLevel").Type(typed).Tap("LevelTestSet").Wait(4);

        Assert.Equal($"Lv.{level}", app.Get(Bar).Text);
        Assert.Equal(level == 1 ? 1 : 0, app.TakeErrors().Length);
    }

    /// <summary>
    /// The experience has to be added before the stream restarts, as the stream is what shows it.
    /// The cast throws unless the main procedure is running.
    /// </summary>
    private static App ComeHomeWith(App app, int exp) => app.Run(() =>
    {
        GameEntry.Data.Level.AddExp(exp);
        ((ProcedureMain)GameEntry.Procedure.CurrentProcedure!).RestartHomeStream();
    });

    private static (string Text, float Fill) Bar() =>
        (SceneVariables.ExpPart!.GetLevelText.Value, SceneVariables.ExpPart.Node.GetInChildren<ProgressBar>()!.Value);
}
