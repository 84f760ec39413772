/*
 * Works through the settings dialog and what opens from it: statistics, scoring rules, draw mode
 * and the player's name. Tests open it over a game or at home, tap its controls by name and read
 * the stored preference, the shown texts or the layout. A setting that works must be stored at
 * once and be found again after a relaunch. The layout tests sign in first, as that makes the
 * dialog longest and so shrinks it the most.
 */
namespace Solitaire.Scenarios;

/// <summary>The settings, and the statistics and rules behind them.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void The_clock_stands_under_the_settings_and_escape_closes_one_dialog_at_a_time()
    {
        // The tap on the stock gets the game going before the clock is read.
        using var app = App.Launch().Tap("Stock").Wait(1).OpenSettings();
        int stopped = PlayTime(app);
        Assert.False(app.CanTap("Toggle2") || app.CanTap("ContactUs") || app.CanTap("DeleteAccount") || app.CanTap("Version"));

        app.Tap("Statistics").WaitFor(EnumUIForm.UIStatisticsForm).Press(Key.Escape).Wait(3);
        // Three seconds pass after the statistics close, and the clock must not have moved,
        // because the settings still stand over the game.
        Assert.Equal((nameof(UISettingForm), stopped), (app.Forms[^1], PlayTime(app)));

        app.Press(Key.Escape).Wait(2);
        // Two seconds of play add about two to the clock. One second of leeway either way allows
        // for where in a second the dialog opened and closed.
        Assert.InRange(PlayTime(app), stopped + 1, stopped + 3);
        // The events nest: the statistics open and close inside the settings, and each form
        // reports its way in and out once.
        Assert.Equal(["setting in", "statistics in", "statistics out", "setting out"],
            app.Events("function").Select(it => $"{it.GetProperty("function_id")} {it.GetProperty("in_out_type")}"));

        static int PlayTime(App app) => app.Get(() => GameEntry.CardGameMgr.CurrentRound!.timePassed);
    }

    [Fact]
    public void A_tester_reads_the_version_and_its_build_number_at_the_foot()
    {
        using var app = App.Install().WithHost("""{"testSwitches":["test"]}""").Start().OpenSettings();
        Assert.Contains(app.Get(static () => $"v{Application.Version}(1)"), app.State.Texts);
    }

    [Fact]
    public void Each_switch_flips_its_own_setting_and_shows_it_after_a_relaunch()
    {
        (string Name, string Key, int Flipped)[] switches =
        [
            ("Sound", "sound", 0), ("RightHand", "handMode", 0), ("QuickPlay", "quickPlay", 1),
            ("AutoFinish", "AutoComplete", 0), ("AutoHint", "autoHint", 0), ("FlipCardHint", "flipCardHint", 1),
        ];
        // Each switch starts at the opposite of its Flipped value. The first round stores Flipped;
        // after the relaunch, a tap must give the opposite again, which happens only if the
        // flipped value was loaded.
        using var app = App.Launch().OpenSettings();
        Assert.All(switches, it => Assert.Equal(it.Flipped, app.Tap(it.Name).Preference($"Setting_{it.Key}")));
        app.Relaunch().OpenSettings();
        Assert.All(switches, it => Assert.Equal(1 - it.Flipped, app.Tap(it.Name).Preference($"Setting_{it.Key}")));
    }

    [Fact]
    public void A_switch_takes_a_tap_anywhere_in_the_smallest_area_that_a_finger_needs()
    {
        // The signed-in settings are the longest, and so the most shrunk to fit.
        using var app = App.Install().StartAtBareHome(wins: 40).OpenSettings("SaveProgress").SignIn();
        Assert.Equal(nameof(UISettingForm), app.Forms[^1]);

        // Four directions from the middle of the switch: up, down, right and left.
        Vector2[] edges = [new(0, 1), new(0, -1), new(1, 0), new(-1, 0)];
        var taps = edges.Select(edge => app.Get(() =>
        {
            var centre = new Vector3(Reach.Shown("Sound")[0].WorldRect.Center, 0);
            // Half the touch size less one unit lands just inside the edge of the area, and the
            // division turns interface units into world units. The distance is the same however
            // much the dialog has shrunk.
            float reach = (Space.kTouch / 2 - 1) / Screen.kUnitsPerWorldUnit;
            return Screen.WorldToPixel(centre + new Vector3(edge * reach, 0));
        })).ToArray();
        // Sound starts at 1, so four taps that each land once must give 0, 1, 0, 1. A tap that
        // misses repeats the value before it.
        Assert.Equal([0, 1, 0, 1], taps.Select(pixel => app.Tap(pixel.X, pixel.Y).Wait(0.3).Preference("Setting_sound")));
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"testSwitches":["test"]}""")]
    public void The_tallest_settings_keep_clear_of_the_top_bar_and_a_finger_sized_area_for_each_switch(string host)
    {
        // Signed in, and for a tester also with the version at the foot: the dialog is shrunk the most to fit.
        using var app = App.Install().WithHost(host).StartAtBareHome(wins: 40).OpenSettings("SaveProgress").SignIn();
        // Y grows upwards, so the dialog is clear of the bar while the top of the ribbon is no
        // higher than the bar's lower edge.
        var (ribbonTop, barFoot) = app.Get(static () =>
            (Reach.Shown("Ribbon")[^1].WorldRect.Max.Y, Reach.Shown("Settings")[0].WorldRect.Min.Y));
        Assert.True(ribbonTop <= barFoot, $"The ribbon rises {(ribbonTop - barFoot) * Screen.kUnitsPerWorldUnit} over the bar.");

        string[] names = ["Sound", "RightHand", "QuickPlay", "AutoFinish", "AutoHint", "FlipCardHint"];
        var areas = app.Get(() => names.Select(name =>
        {
            // The node named Reach is the area that takes the tap, which can be larger than the
            // switch that is drawn.
            var reach = Reach.Shown(name)[0].Branch().First(node => node.Name == "Reach").WorldRect;
            return (Min: reach.Min * Screen.kUnitsPerWorldUnit, Max: reach.Max * Screen.kUnitsPerWorldUnit);
        }).ToArray());

        Assert.All(areas, area => Assert.True(
            area.Max.X - area.Min.X >= Space.kTouch && area.Max.Y - area.Min.Y >= Space.kTouch, $"{area.Max - area.Min}"));
        // The names are listed from top to bottom, so each area is paired with the one below it
        // and must end above it. The 0.01 absorbs rounding.
        Assert.All(areas.Zip(areas.Skip(1)), pair => Assert.True(pair.First.Min.Y >= pair.Second.Max.Y - 0.01f));
    }

    [Fact]
    public void The_draw_mode_changes_at_once_at_home_and_asks_during_a_game()
    {
        // No game is running, so the choice is stored without a question and the settings stay on
        // top.
        using var app = App.Install().StartAtBareHome().OpenSettings("Toggle2");
        Assert.Equal((nameof(UISettingForm), 1), (app.Forms[^1], app.Preference("Setting_draw3")));

        // During a game the change asks first. OK stores the choice and keeps the game, so the
        // move made on the stock is still counted below.
        app.Tap("Close").Tap("NewDeal").Wait(5).Tap("Stock").OpenSettings("Toggle1").Tap("OK").Wait(0.5);
        Assert.Equal((nameof(UISettingForm), 0), (app.Forms[^1], app.Preference("Setting_draw3")));

        Assert.Equal(1, app.Round.Moves);
        // NewDeal in the question stores the choice too, but deals again: the settings close and
        // the moves go back to 0.
        app.Tap("Toggle2").WaitFor(EnumUIForm.UISwitchGameModeForm).Tap("NewDeal").Wait(5);
        Assert.DoesNotContain(nameof(UISettingForm), app.Forms);
        Assert.Equal((0, 1), (app.Round.Moves, app.Preference("Setting_draw3")));
    }

    [Fact]
    public void The_statistics_show_each_page_and_mode_and_are_reset_only_when_confirmed()
    {
        // The expected figures below show how the records are read: 53 of 100 gives 53%, 2 of 3
        // gives 66% because the share is cut and not rounded, 200 seconds become 03:20, and 7530
        // become 125:30, with minutes running past the hour.
        using var app = App.Install().Set("Record_history_1", "6840,94,59,53,100,7530").Set("Record_history_3", "900,120,200,2,3,3600")
            .Start().OpenSettings("Statistics");
        Assert.Equal("- - - - - - - 0 0 00:00", Figures(app));
        Assert.Equal("53% 53 100 6,840 94 00:59 125:30", Figures(app.Tap("Overview")));
        Assert.Equal("66% 2 3 900 120 03:20 60:00", Figures(app.Tap("ThreeCard")));

        // The first Escape refuses the reset and the second closes the statistics. Reopened, they
        // start on their first page again but keep the three-card mode, which is why the overview
        // shows 66% and not 53%.
        app.Tap("Reset").WaitFor(EnumUIForm.UICommonAlertForm).Press(Key.Escape).Press(Key.Escape)
            .Tap("Statistics").WaitFor(EnumUIForm.UIStatisticsForm);
        Assert.StartsWith("- ", Figures(app));
        Assert.StartsWith("66% ", Figures(app.Tap("Overview")));

        app.Tap("Reset").WaitFor(EnumUIForm.UICommonAlertForm).Tap("Done");
        Assert.Equal("- 0 0 - - - 00:00", Figures(app));
        // The reset was confirmed in the three-card mode, and the other mode must be empty as
        // well.
        Assert.Equal("- 0 0 - - - 00:00", Figures(app.Tap("SingleCard")));

        // Joins the figures in the order of their cells. Texts with a letter are captions and are
        // left out, as are empty ones.
        static string Figures(App app) => app.Get(() => string.Join(' ',
            GameEntry.UI.GetUIForm(EnumUIForm.UIStatisticsForm)!.Node.GetAllInChildren<UIStatisticCell>().OrderBy(cell => cell.index)
                .SelectMany(cell => cell.Node.GetAllInChildren<Text>(), (_, text) => text.Value)
                .Where(text => text != "" && !text.Any(char.IsLetter))));
    }

    [Fact]
    public void The_score_rules_give_the_engines_figures()
    {
        using var app = App.Launch().OpenSettings("Scoring");
        // The last figure begins with a true minus sign and not a hyphen, so both the filter and
        // the expected text need that character.
        Assert.Equal(["+10", "+5", "+5", "−10"], app.State.Texts.Where(text => text is ['+' or '−', ..]).Take(4));
        Assert.Contains(app.Wheel("Scroll", 40).Wait(1).State.Texts, text => text.Contains("700,000") && text.Contains("28,000"));
    }

    // Earlier builds stored "Player" when the player pressed OK without typing, so that word, as they wrote it, is no name either.
    [Theory]
    [InlineData(null, "Spieler")]
    [InlineData("Player", "Spieler")]
    [InlineData(" Player ", "Spieler")]
    [InlineData("   ", "Spieler")]
    [InlineData("player", "player")]
    [InlineData("Ada", "Ada")]
    public void A_player_who_never_chose_a_name_is_called_by_the_languages_word_and_a_chosen_name_stays(string? stored, string shown)
    {
        using var app = App.Install(new() { Language = "de" }).Set("Player_playerName", stored).Start().OpenSettings();
        Assert.Contains(shown, app.State.Texts);

        // OK without typing must leave the stored value as it was, even when it is missing or just
        // spaces. Otherwise the German word would be saved as a chosen name.
        app.Tap("Name").Wait(0.6).Tap("OK").Wait(0.2);
        Assert.Equal(stored, app.Preference("Player_playerName"));
    }

    /// <summary>
    /// The limit is 16 units of width: a Latin letter takes one, so 20 letters are cut to 16, and a
    /// Chinese character takes two, so ten are cut to eight. Characters outside the basic plane,
    /// such as emoji, are dropped, and a name of spaces becomes the default word.
    /// </summary>
    [Theory]
    [InlineData("  Ada  ", "Ada")]
    [InlineData("A\U0001D400d\U0001F600a", "Ada")]
    [InlineData("abcdefghijklmnopqrst", "abcdefghijklmnop")]
    [InlineData("一二三四五六七八九十", "一二三四五六七八")]
    [InlineData("   ", "Player")]
    public void A_name_is_trimmed_cut_to_its_width_and_rid_of_emoji(string typed, string kept)
    {
        using var app = App.Launch().OpenSettings("Name");
        // One Backspace for each letter of the default name empties the field, and an empty field
        // must not offer OK.
        foreach (char _ in "Player") app.Press(Key.Backspace);
        Assert.DoesNotContain("OK", app.State.Buttons);

        app.Type(typed).Tap("OK").Wait(0.2);
        Assert.Equal(kept, app.Get(() => GameEntry.Data.Player.PlayerName));
        Assert.Contains(kept, app.State.Texts);
    }
}
