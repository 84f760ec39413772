/*
 * These scenarios cover the way from launch to the first screen: what is loaded first, what the
 * start waits for, how consent and the experiment group hold it up, and how it ends when a file is
 * missing or broken. Assets, host answers and preferences are put in place before the start
 * reaches them, and a wait for a form or button then carries the start forward. Tests about a
 * later launch open a second App on the first one's data folder.
 */
namespace Solitaire.Scenarios;

public sealed class StartUpTests
{
    /// <summary>
    /// It is a constant because the attributes below build their paths from it.
    /// </summary>
    private const string kDeals = "Assets/CardGame/Datas/Solitaire/Card1";

    [Fact]
    public void A_fresh_install_goes_straight_to_the_first_gentle_deal()
    {
        using var app = App.Launch();

        Assert.Equal(["UIBgForm", "UIGameForm"], app.Forms);
        var start = Assert.Single(app.Events("game_start"));
        Assert.Equal(
            ["1", "NewPlayer", "0", "1card", "NewDeal"],
            new[] { "stage_id", "game_mode", "game_id", "game_type", "start_type" }.Select(name => start.GetProperty(name).GetString()));
    }

    /// <summary>
    /// The higher number loads earlier. A new player goes to the table, so game (1000) and gentle
    /// deals (999) lead and classic deals (-200) come last. With a save the table is already dealt,
    /// and gentle drops to 200. At seven wins without a save, home leads with 1000 and game falls
    /// to 0.
    /// </summary>
    [Theory]
    [InlineData(0, false, 999, -200, 999, 100, 1000)]
    [InlineData(3, true, 999, -200, 200, 100, 1000)]
    [InlineData(7, false, 200, 0, 0, 1000, 0)]
    public void What_shows_first_is_loaded_first(int wins, bool hasSave, int themes, int classic, int gentle, int home, int game) =>
        Assert.Equal(new LoadingPriority(themes, themes, classic, gentle, 0, 0, home, game), LoadingPriority.For(wins, hasSave));

    [Theory]
    [InlineData(3, false)]
    [InlineData(7, true)]
    public void A_resumed_table_waits_only_for_the_deals_that_its_player_is_dealt_next(int wins, bool waitsForClassicDeals)
    {
        // This run leaves a saved table behind; its App stays undisposed until the second run on
        // the same folder is over.
        using var first = App.Install().StartAtTable(wins).Quit().Kill();
        bool?[] classicDealsAtTable = [null];
        // The probe looks after every step and yields null until the game procedure is current.
        // The ??= then keeps the first real answer, so a later finish of the loading cannot
        // overwrite it.
        var options = new AppOptions
        {
            DataFolder = first.DataFolder,
            Prepare = () => Driver.Current.Stepped += () => classicDealsAtTable[0] ??=
                GameEntry.Procedure?.CurrentProcedure is ProcedureGame ? SceneVariables.ClassicWinRoundsReady : null,
        };

        using var second = App.Launch(options);

        Assert.Equal(waitsForClassicDeals, classicDealsAtTable[0]);
        // In both cases the classic deals do arrive; with three wins they merely arrive after the
        // table.
        Assert.True(second.Get(static () => SceneVariables.ClassicWinRoundsReady));
    }

    [Fact]
    public void A_fifth_win_while_the_classic_deals_still_load_deals_one_of_them_once_they_are_in()
    {
        using var app = WithSlowClassicDeals(App.Install()).StartAtTable(4).Celebrate(0);
        // Guards the premise: if the deals were already in, the rest would prove nothing about
        // waiting.
        Assert.False(app.Get(static () => SceneVariables.ClassicWinRoundsReady));

        app.NextGame();

        // The fifth win ends the gentle deals, so falling back on one instead of waiting would
        // show NewPlayer twice.
        Assert.Equal(["NewPlayer", "ClassicWin"], app.Events("game_start").Select(start => start.GetProperty("game_mode").GetString()));
    }

    [Fact]
    public void While_the_classic_deals_load_the_developer_panel_deals_none_and_sets_a_veterans_wins_only_once_they_are_in()
    {
        using var app = WithSlowClassicDeals(App.Install().WithHost("""{ "testSwitches": ["cheat"] }""")).StartAtTable(3);
        // The running table's own snapshot serves as the round code to enter.
        string snapshot = app.Round.Snapshot;
        app.Tap("SwitchJumpLevelPanel").Wait(0.5);

        Apply(app, "TestRoundID", "-1");
        Apply(app, "TestRoundCode", snapshot);
        Apply(app, "TestWinCount", "5");

        // Still loading after all three entries, so the next two checks describe the loading
        // period: wins stay at 3 and no second game starts.
        Assert.False(app.Get(static () => SceneVariables.ClassicWinRoundsReady));
        Assert.Equal(3, app.Get(static () => GameEntry.Data.Player.TotalWinCount));
        Assert.Single(app.Events("game_start"));
        // The extra tenth of a second lets the held-back entry take effect; nothing is typed
        // again.
        app.WaitUntil(static () => SceneVariables.ClassicWinRoundsReady).Wait(0.1);
        Assert.Equal(5, app.Get(static () => GameEntry.Data.Player.TotalWinCount));
        Assert.Equal("Classic", app.Get(static () => GameEntry.CardGameMgr.StartGradedGame().GetUserExtraInfo("RoundType")));

        // The first tap gives the field the focus, which the cast relies on. Its old value is
        // cleared so that the typed text does not add to it.
        static void Apply(App app, string field, string text) =>
            app.Tap(field).Run(static () => ((TextField)Keyboard.Focus!).Value = "").Type(text).Tap($"{field}Apply").Wait(0.2);
    }

    [Fact]
    public void Refusing_the_ad_consent_still_starts_the_game()
    {
        using var app = App.Install().WithHost("""{ "needConsent": true }""").WaitFor("HostCancel").Wait(1).Tap("HostCancel");

        Assert.Equal(0, app.WaitFor(EnumUIForm.UIGameForm).Round.Moves);
    }

    [Fact]
    public void Only_the_first_launch_gives_the_experiment_group_two_seconds_to_arrive()
    {
        using var first = App.Install();
        // Tuple items are evaluated left to right, so the second look comes at 1.9 + 0.3 = 2.2
        // seconds, just past the limit.
        Assert.Equal((false, true), (first.Wait(1.9).Get(HasMainScene), first.Wait(0.3).Get(HasMainScene)));
        first.Quit().Kill();

        // The shared data folder is what makes this a later launch; half a second is then enough.
        using var second = App.Install(new() { DataFolder = first.DataFolder });

        Assert.True(second.Wait(0.5).Get(HasMainScene));
        Assert.Equal(1, second.Preference("FirstShowPPAlert"));

        // The scene counts as present once its card game component is registered.
        static bool HasMainScene() => ComponentRegistry.Get<CardGameMgrComponent>() != null;
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void A_player_of_fewer_than_two_wins_is_reported_with_the_system_the_game_runs_on(int wins, bool isDescribed)
    {
        using var app = App.Install().Set("Player_totalWinCount", wins).Start();

        string extra = app.Journal.Single(entry => entry.Method == "startV2").Args[4].GetString()!;

        // The expected prefix is 11 characters long. Math.Min keeps the slice valid for a shorter
        // text, and at two wins the text must be empty.
        Assert.Equal(isDescribed ? """{"os_info":""" : "", extra[..Math.Min(extra.Length, 11)]);
        Assert.Equal(isDescribed, extra.Contains("\"os_type\":"));
    }

    /// <summary>
    /// Only the United States together with a non-organic install skips the question; changing
    /// either one brings it back.
    /// </summary>
    [Theory]
    [InlineData("US", false, false)]
    [InlineData("US", true, true)]
    [InlineData("DE", false, true)]
    public void An_install_that_came_through_an_ad_in_the_United_States_is_not_asked_for_ad_consent(
        string country, bool isOrganic, bool isAsked)
    {
        // With two dollar signs, single braces are plain JSON and double ones are filled in. The
        // flag is spelled out because a C# bool would print as "True", which JSON does not accept.
        string host = $$"""{ "needConsent": true, "country": "{{country}}", "organic": {{(isOrganic ? "true" : "false")}} }""";
        // Four seconds also cover the two that a first launch may spend on the experiment group.
        using var app = App.Install().WithHost(host).Wait(4);

        Assert.Equal(isAsked, app.CanTap("HostCancel"));
        Assert.Equal(!isAsked, app.Forms.Contains(nameof(EnumUIForm.UIGameForm)));
    }

    [Fact]
    public void The_ad_consent_is_asked_in_the_players_language()
    {
        using var app = App.Install(new() { Language = "de" }).WithHost("""{ "needConsent": true }""").WaitFor("HostCancel");

        Assert.Equal("German", app.Get(static () => Terms.Language));
    }

    /// <summary>
    /// A null content stands for a missing file, an empty string for an empty one, and other text
    /// for one that cannot be used.
    /// </summary>
    [Theory]
    [InlineData("Assets/DataTables/Level.txt", null)]
    [InlineData("Assets/DataTables/Level.txt", "")]
    [InlineData("Assets/DataTables/CardBack.txt", "\tnonsense")]
    [InlineData("Assets/DataTables/UIForm.txt", "# No rows\n")]
    [InlineData("Assets/DataTables/UIGroup.txt", "\t100\t\tBg\t1")]
    [InlineData($"{kDeals}/NewPlayerV2.txt", null)]
    [InlineData($"{kDeals}/ClassicWin.txt", "[1,2,x]")]
    [InlineData($"{kDeals}/Challenge.txt", "")]
    [InlineData("Assets/ArtRes/Themes/Backgrounds/GREEN/card_bg.svg", null)]
    [InlineData("Assets/SpriteAtlas/Theme/BG_GREEN", null)]
    [InlineData("Assets/SpriteAtlas/Theme/NUM_CLASSIC", null)]
    public void A_file_that_the_game_cannot_do_without_is_named_and_the_exit_is_an_error(string path, string? content)
    {
        using var app = App.Install().WithAsset(path, content).WaitFor("Quit");
        // Dropping the extension turns "Assets/DataTables/Level.txt" into
        // "Assets/DataTables/Level"; atlas paths, which have none, stay as they are.
        string named = Path.ChangeExtension(path, null);

        Assert.Contains(app.State.Texts, text => text.StartsWith(named, StringComparison.Ordinal));
        // Nobody taps Quit here: the game must leave by itself within ten seconds, with exit code
        // 1.
        Assert.Equal(1, app.Wait(10).Get(static () => Application.ExitCode));
        Assert.Contains(app.TakeErrors(), error => error.Contains(named));
    }

    [Fact]
    public void Shipped_files_on_which_a_start_step_throws_quit_with_a_message()
    {
        const string kTable = "Assets/DataTables/Level.txt";
        // The changed number leaves a readable table, so the failure comes from a later lookup,
        // and the message starts with the exception's name instead of a path.
        using var app = App.Install().WithAsset(kTable, AssetFiles.ReadText(kTable)!.Replace("\t69\t", "\t70\t")).WaitFor("Quit");

        Assert.Contains(app.State.Texts, text => text.StartsWith("KeyNotFoundException", StringComparison.Ordinal));
        Assert.Equal(1, app.Wait(10).Get(static () => Application.ExitCode));
        var errors = app.TakeErrors();
        Assert.Contains(errors, error => error.Contains("The game cannot start: ProcedurePreload has failed"));
        Assert.Single(errors, error => error.StartsWith("KeyNotFoundException", StringComparison.Ordinal)); // Not once a frame.
    }

    [Fact]
    public void A_main_screen_that_the_form_table_misnames_is_a_failed_start()
    {
        const string kTable = "Assets/DataTables/UIForm.txt";
        // The row stays well formed but names no existing form, so the fault shows only when the
        // main screen is opened.
        using var app = App.Install().WithAsset(kTable, AssetFiles.ReadText(kTable)!.Replace("UIGameForm", "UIGame")).WaitFor("Quit");

        Assert.Contains(app.TakeErrors(), error => error.Contains(kTable));
    }

    [Fact]
    public void A_missing_ad_table_is_named_too()
    {
        const string kTable = "Assets/AdConfigs/AdTokens.json";
        using var app = App.Install().WithAsset(kTable, null).WaitFor("Quit").Wait(1).Tap("Quit");

        Assert.Equal(1, app.Get(static () => Application.ExitCode));
        Assert.Contains(app.TakeErrors(), error => error.Contains(kTable));
    }

    /// <summary>The classic deals forty times over, so that they are still loading when a quick hand reaches them.</summary>
    private static App WithSlowClassicDeals(App app)
    {
        const string kClassicDeals = $"{kDeals}/ClassicWin.txt";
        // It returns the same app for chaining and must be applied before the start, or the normal
        // file would be loaded.
        return app.WithAsset(kClassicDeals, string.Concat(Enumerable.Repeat(AssetFiles.ReadText(kClassicDeals), 40)));
    }
}
