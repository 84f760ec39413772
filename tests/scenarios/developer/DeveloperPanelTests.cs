/*
 * Checks who gets to see the developer panel and what its controls do to a running game. The
 * host's settings, given as JSON, decide which tabs and test buttons appear. Most tests call Open,
 * which starts an install with the cheat switch and opens one tab, then type into fields through
 * Enter or Apply and compare preferences, texts or the round's snapshot. Steps within a test build
 * on one another, so their order matters.
 */
namespace Solitaire.Scenarios;

public sealed class DeveloperPanelTests
{
    /// <summary>
    /// The expected strings below list the tabs in this order, as filtering keeps it.
    /// </summary>
    private static readonly string[] kTabs = ["SwitchTestPanel", "SwitchTimePanel", "SwitchJumpLevelPanel", "Debugger"];

    /// <summary>
    /// The white list is compared entry by entry: the empty entries in ",other," let nobody in,
    /// while THIS is replaced by the device's own id. An empty test switch opens the debugger but
    /// none of the panel's tabs.
    /// </summary>
    [Theory]
    [InlineData("{}", "")]
    [InlineData("""{ "remote": { "ABTestWhiteList": ",other," } }""", "")]
    [InlineData("""{ "remote": { "ABTestWhiteList": "other,THIS" } }""", "SwitchTestPanel SwitchTimePanel SwitchJumpLevelPanel")]
    [InlineData("""{ "testSwitches": ["cheat"] }""", "SwitchTestPanel SwitchTimePanel SwitchJumpLevelPanel")]
    [InlineData("""{ "testSwitches": [""] }""", "Debugger")]
    public void Only_testers_get_the_tabs(string host, string expected)
    {
        using var app = App.Install().StartAtTable(1);
        // The id can only be asked of a running game, so the host's answer is set afterwards and
        // read at the relaunch.
        app.WithHost(host.Replace("THIS", app.Get(SDKAdjust.AdjustGetAdid))).Relaunch().Wait(1);
        Assert.Equal(expected, string.Join(' ', kTabs.Where(app.CanTap)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_screens_own_test_controls_show_only_with_their_switches(bool switchedOn)
    {
        string switches = switchedOn ? """ "Test", "TestCoins", "TestWin", "Theme", "challenge", "testwinAnimation" """ : "";
        using var app = App.Install().WithHost($$"""{ "testSwitches": [{{switches}}] }""").StartAtBareHome(6);
        Check(app.OpenShop(), "ThemeAward", "ThemeSkip");
        Check(app.OpenStore(), "TestAddCoins", "TestRestoreAds");
        Check(app.Open(EnumUIForm.UIMoreCoinsForm), "TestAddCoins");
        Check(app.Tap("Level").WaitFor(EnumUIForm.UILevelTrophyForm), "LevelTestSet");
        Check(app.OpenCalendar(), "Skip");
        Check(app.Tap("NewDeal").Wait(4), "TestWin");

        // Escape leaves the screen after its check, so that the next one can be opened from where
        // this one was.
        void Check(App screen, params string[] controls)
        {
            screen.Wait(1);
            Assert.All(controls, control => Assert.Equal(switchedOn, screen.CanTap(control)));
            screen.Press(Key.Escape).Wait(1);
        }
    }

    [Fact]
    public void The_main_panel_changes_the_player_and_the_game()
    {
        using var app = Open("SwitchTestPanel");
        var (coins, exp) = app.Get(Wealth);
        Assert.Equal((coins + 10000, exp + 50), app.Tap("TestAddCoin").Tap("TestAddExp").Get(Wealth));

        // The key is typed first and stays in its field while the value is entered; TestStore then
        // takes both.
        Enter(app, "TestCacheKey", "Greeting");
        Assert.Equal("hello", Enter(app, "TestCacheInfo", "hello").Tap("TestStore").Preference("Greeting"));
        Assert.StartsWith("39-1,40-1/26-1", app.Tap("TestGameDead").Wait(1).Round!.Snapshot);

        app.Tap("TestLanguage").WaitFor("German").Tap("German");
        Assert.Equal(Language.German, app.Get(static () => GameEntry.LocalizationMgr.UFGLanguage));
        // Clearing comes last, since it wipes the greeting that the earlier steps stored and
        // checked.
        Assert.Null(app.Tap("TestClearData").Preference("Greeting"));

        static (int, int) Wealth() => (GameEntry.Data.Currency.DisplayingCoin, GameEntry.Data.Level.TotalExp);
    }

    [Fact]
    public void A_value_set_on_the_main_panel_is_stored_as_the_type_that_its_key_holds()
    {
        using var app = Open("SwitchTestPanel").Set("Speed", 1.5f).Set("Greeting", "hello");
        app.Run(static () => GameEntry.Data.DailyChallenge.DailyChallengeOpen = false); // which registers its key as a bool

        (string Key, string Typed, object? Stored, string? Refusal)[] cases =
        [
            (CurrencyData.kCoinsKey, "1234", 1234, null),
            (CurrencyData.kCoinsKey, "12x", 1234, "Player_coins holds a whole number: nothing was stored"),
            (CurrencyData.kCoinsKey, "99999999999", 1234, "Player_coins holds a whole number: nothing was stored"),
            ("Speed", "2.25", 2.25f, null),
            ("Speed", "fast", 2.25f, "Speed holds a number: nothing was stored"),
            ("Task_6_DailyChallengeOpen", "true", 1, null),
            ("Task_6_DailyChallengeOpen", "yes", 1, "Task_6_DailyChallengeOpen holds true or false: nothing was stored"),
            ("Greeting", "12", "12", null),
            ("Unset", "42", 42, null),
            ("UnsetToo", "0.5", 0.5f, null),
            ("UnsetAsWell", "hi", "hi", null),
        ];
        foreach (var (key, typed, stored, refusal) in cases)
        {
            // The wait lets a refusal from the case before disappear, or it would be read as this
            // one's.
            Enter(app.Wait(2.5), "TestCacheKey", key);
            var texts = Enter(app, "TestCacheInfo", typed).Tap("TestStore").Wait(0.5).State.Texts;
            // Key and typed text stand on both sides so that a failure names its case.
            Assert.Equal((key, typed, stored), (key, typed, app.Preference(key)));
            Assert.Equal(refusal, texts.FirstOrDefault(text => text.Contains("nothing was stored", StringComparison.Ordinal)));
        }
        // The running game must have the coins too, not just the stored preference.
        Assert.Equal(1234, app.Get(static () => GameEntry.Data.Currency.CurrentCoin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_button_of_the_main_panel_is_safe_at_home_and_at_the_table(bool atHome)
    {
        using var app = Open("SwitchTestPanel", atHome);
        Apply(app, "TestClassicIndex", "-1");
        // The names are taken once, before the first tap. A restart would close the panel in the
        // middle of the round, so it is tapped on its own afterwards.
        foreach (string button in app.State.Buttons.Where(name => name.StartsWith("Test")).Except(["TestLanguage", "TestRestart"]))
        {
            app.Tap(button).Wait(0.5);
        }
        app.Tap("TestRestart").Wait(1).WaitFor("SwitchTestPanel");
        Assert.False(app.HasEnded);
    }

    [Fact]
    public void A_bad_deal_leaves_the_game_alone_and_a_copied_code_brings_a_position_back()
    {
        using var app = Open("SwitchJumpLevelPanel");
        string before = app.Round!.Snapshot;
        // A negative index, one too high and a word are tried, then codes that are empty,
        // malformed or too short. One comparison follows them all, so a failure does not tell
        // which entry did it.
        foreach (string index in (string[])["-2", "999999", "one"]) Apply(app, "TestRoundID", index);
        foreach (string code in (string[])["", "[1,2]", "[", "1-1/2-1"]) Apply(app, "TestRoundCode", code);
        Assert.Equal(before, app.Round.Snapshot);

        Assert.Equal(before, app.Tap("TestCopyRoundCode").Get(static () => Application.Device.Clipboard));
        Assert.NotEqual(before, Apply(app, "TestRoundID", "3").Wait(3).Round!.Snapshot);
        // Nothing is typed after the copy, so the position applied here has to be the copied one
        // and not the bad code entered last.
        Assert.Equal(before, app.Tap("TestRoundCodeApply").Wait(3).Round!.Snapshot);
    }

    [Fact]
    public void A_veteran_set_back_to_two_wins_gets_a_new_players_deal()
    {
        using var app = Open("SwitchJumpLevelPanel");
        Apply(app, "TestWinCount", "2");
        Apply(app, "TestPlayCount", "8");
        // Two wins in eight games make 25%. The 2.5 is no whole number and must change nothing;
        // taken as it stands, it would give about 31%.
        Apply(app, "TestWinCount", "2.5");
        Assert.Contains("胜率:25%", app.State.Texts);
        Assert.StartsWith("New Player", app.Get(static () => GameEntry.CardGameMgr.StartGradedGame().GetUserExtraInfo("RoundInfo")));
    }

    [Fact]
    public void The_time_panel_adds_up_its_offset_and_sets_the_group()
    {
        using var app = Open("SwitchTimePanel");
        Apply(app, "TestHours", "25");
        // So many hours are more than a TimeSpan can hold, so this entry must leave the offset
        // alone. The others add up: 25 hours, less a minute, plus 5 seconds, is 1.00:59:05.
        Apply(app, "TestHours", "2147483647");
        Apply(app, "TestMinutes", "-1");
        Apply(app, "TestSeconds", "5").Tap("TestGroupB");
        Assert.Equal(("1.00:59:05", "ABTest1.3.2_B1"), (app.Preference("cheatTime"), app.Preference("ab_version")));
        // A second tap on the tab closes its panel.
        Assert.False(app.Tap("SwitchTimePanel").CanTap("TestGroupB"));
    }

    private static App Open(string tab, bool atHome = false)
    {
        var app = App.Install().WithHost("""{ "testSwitches": ["cheat"] }""");
        return (atHome ? app.StartAtBareHome(6) : app.StartAtTable(6)).Tap(tab).Wait(0.5);
    }

    /// <summary>
    /// The field is emptied first, so that old text does not mix with the new. The cast fails at
    /// once if the tap did not put the focus in a text field.
    /// </summary>
    private static App Enter(App app, string field, string text) =>
        app.Tap(field).Run(static () => ((TextField)Keyboard.Focus!).Value = "").Type(text);

    /// <summary>
    /// The button's name is the field's with Apply added, as in TestHours and TestHoursApply.
    /// </summary>
    private static App Apply(App app, string field, string text) => Enter(app, field, text).Tap($"{field}Apply").Wait(0.2);
}
