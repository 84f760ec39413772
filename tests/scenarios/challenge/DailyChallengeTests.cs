/*
 * Plays the daily challenge through the game's own buttons at set dates, and checks its calendar,
 * medals, crowns, trophies and medal room. A scenario installs an app, prepares its medals and
 * clock, and drives it to the point in question. Play goes from a button past the start banner to
 * the table, and Result, which needs a game on the table, wins it and waits for the result form.
 * MarkOf, MonthsShown and TrophyIn then read the outcome from the running game. In a month, 10
 * medals give bronze, 20 silver and all its days gold.
 */
using SkiaSharp;

namespace Solitaire.Scenarios;

public sealed class DailyChallengeTests
{
    private const string kCalendar = nameof(EnumUIForm.UIDailyChallengeForm);
    private const string kHome = nameof(EnumUIForm.UIHomeForm);

    private static readonly DateTime kMarch15 = new(2027, 3, 15, 10, 0, 0);

    [Fact]
    public void The_guide_comes_once_after_the_fifth_win_and_then_home_takes_input()
    {
        // Four wins are one short of what opens the feature, so the tile cannot be tapped yet and
        // the win below is the fifth.
        using var app = App.Install().StartAtBareHome(wins: 4);
        Assert.False(app.CanTap("ChallengeTile"));
        Assert.Null(app.Preference("Task_6_DailyChallengeOpen"));

        Result(app.Tap("NewDeal").WaitFor(EnumUIForm.UIGameForm)).Tap("Home");
        Reach(app, EnumUIForm.UIDailyChallengeOpenForm).Tap("ChallengePlayNow").WaitFor(EnumUIForm.UIDailyChallengeForm).Press(Key.Escape);

        Assert.Contains("0/31", app.WaitFor("ChallengeTile").State.Texts);
        // A fresh start with time for pop-ups to come shows that the guide is remembered as seen,
        // and not merely closed.
        Assert.DoesNotContain(nameof(EnumUIForm.UIDailyChallengeOpenForm), app.Relaunch().Wait(4).Forms);
    }

    [Fact]
    public void The_first_of_March_is_record_60_in_draw_one_and_earns_a_crown()
    {
        using var app = App.Install().Set("Setting_draw3", 1).StartWithChallenge(new DateTime(2027, 3, 1, 10, 0, 0));

        app.OpenCalendar().Tap("ChallengePlay").WaitFor(EnumUIForm.UIDailyChallengeStartBanner);

        Assert.Contains("Daily Challenge 3/1/2027", app.State.Texts);
        // Records count from 0 and leave room for 29 February: 31 + 29 = 60 days come before 1
        // March, even in 2027, which has only 28 in February. The mode is draw one although the
        // setting above asks for draw three.
        Assert.True(app.Get(static () => GameEntry.CardGameMgr is { CurrentRound: { gameMode: GameMode.Draw1Card } round } games
            && round.defaultDatas.SequenceEqual(games.challengeRounds[60].datas)));
        Assert.False(Result(AtTable(app)).CanTap("Continue")); // March has no other day to play yet.
        Assert.Equal("Crown", MarkOf(app, 3, 1));
        app.Tap("Home").WaitUntil(static () => Driver.Forms.Contains(kHome)).DismissPopups().Wait(8);
        Assert.Contains("1/31", app.State.Texts);
    }

    [Fact]
    public void Continuing_plays_the_latest_day_left_and_the_tenth_medal_leads_home_to_the_bronze_trophy()
    {
        using var app = App.Install().WithHost("""{"adFill":false}""").WithMedals(2027, 3, 8).StartWithChallenge(kMarch15);

        // Day 9 brings the ninth medal. Continue then passes over the earlier days still open and
        // goes to the 15th, which is today and brings the tenth.
        Result(Play(app.OpenCalendar().Tap("Day9").Wait(0.1))).Tap("Continue").WaitFor(EnumUIForm.UIDailyChallengeStartBanner);
        Assert.Contains("Daily Challenge 3/15/2027", app.State.Texts);
        // Ten medals by the 15th leave five days unplayed, so Continue is not missing for want of
        // days: the new trophy sends the player home instead.
        Assert.False(Result(AtTable(app)).CanTap("Continue"));

        Reach(app.Tap("Home"), EnumUIForm.UIDailyChallengeForm).WaitFor(EnumUIForm.UIDailyChallengeGetMedalForm);
        Assert.Contains("Bronze Trophy!", app.State.Texts);
        Assert.Contains("NEW", app.Tap("Done").Wait(1.5).State.Texts);
        // The 9th was won six days late and has a plain medal. The 15th was won on its own day and
        // has the crown.
        Assert.Equal(("Medal", "Crown"), (MarkOf(app, 3, 9), MarkOf(app, 3, 15)));
        Assert.True(app.Tap("Back").DismissPopups().CanTap("NewDeal"));
    }

    [Fact]
    public void A_whole_month_gives_bronze_silver_and_gold_on_the_right_days()
    {
        // On the last of February all 28 days are open, so one fixed date is enough to fill the
        // whole month.
        using var app = App.Install().WithHost("""{"testSwitches":["challenge"]}""")
            .StartWithChallenge(new DateTime(2027, 2, 28, 10, 0, 0));
        List<(int, string)> trophies = [];

        for (int medals = 1; medals <= 28; medals++)
        {
            app.OpenCalendar().Wait(0.6);
            // The calendar must be the last form in the list, or the taps below would go to
            // something left open by the pass before.
            Assert.Equal(kCalendar, app.Forms[^1]);
            app.Tap("Skip").Tap("ChallengePlay").Wait(0.1).Press(Key.Escape).Wait(0.1);
            // The flag is also missing, and so not 1, until a first trophy has been earned. Most
            // passes end here, and the others collect the trophy from the calendar.
            if (app.Preference("Task_6_isNewTrophy") is not 1) continue;

            app.OpenCalendar().WaitFor(EnumUIForm.UIDailyChallengeGetMedalForm);
            trophies.Add((medals, app.State.Texts.Single(text => text.EndsWith(" Trophy!", StringComparison.Ordinal))));
            // One Escape is for the medal form and one for the calendar beneath it, so that the
            // next pass can open the calendar afresh.
            app.Press(Key.Escape).Wait(0.3).Press(Key.Escape).Wait(0.3);
        }

        Assert.Equal([(10, "Bronze Trophy!"), (20, "Silver Trophy!"), (28, "Gold Trophy!")], trophies);
        Assert.Contains("You won every medal of the month!", app.OpenCalendar().Tap("MedalRoom").Wait(0.5).State.Texts);
        Assert.Equal("2_gold", TrophyIn(app, "Display"));
    }

    [Fact]
    public void The_medal_room_runs_from_the_first_win_to_this_month_and_keeps_its_choice_across_years()
    {
        using var app = App.Install().WithMedals(2025, 11, 9).WithMedals(2027, 1, 20).WithMedals(2027, 2, 10)
            .StartWithChallenge(new DateTime(2027, 2, 20));

        app.OpenCalendar().Tap("MedalRoom").Wait(0.5);
        // Months run from the newest to the oldest. The year 2027 stops at February, the current
        // month, 2026 has all twelve although it has no medals, and 2025 goes back only to
        // November, where the first medal was won.
        Assert.Equal([2, 1], MonthsShown(app));
        Assert.Equal(("2_bronze", "1_silver"), (TrophyIn(app, "Month2"), TrophyIn(app, "Month1")));
        // Silver needs 20, so 10 medals leave 10 to win. In November 2025 below, 9 medals leave 1
        // for bronze.
        Assert.Contains("Medals: 10 of 28. Win 10 more for the Silver trophy.", app.State.Texts);
        Assert.False(app.CanTap("NextYear"));

        Assert.Equal(12, MonthsShown(app.Tap("LastYear").Wait(0.2)).Length);
        // Turning to another year changes the list only: the trophy on display stays that of
        // February 2027 until another month is tapped.
        Assert.Equal("2_bronze", TrophyIn(app, "Display"));

        Assert.Equal([12, 11], MonthsShown(app.Tap("LastYear").Wait(0.2)));
        Assert.Contains("Medals: 9 of 30. Win 1 more for the Bronze trophy.", app.Tap("Month11").Wait(0.2).State.Texts);
        Assert.Equal("11_unearned", TrophyIn(app, "Display"));
        Assert.False(app.CanTap("LastYear"));
    }

    [Theory]
    [InlineData("replayed")]
    [InlineData("resumed")]
    [InlineData("chosen over another game")]
    public void A_challenge_earns_its_medal_however_it_came_to_the_table(string how)
    {
        using var app = App.Install().StartWithChallenge(kMarch15);
        app.OpenCalendar().Tap("LastMonth").Wait(0.1);
        // This leaves another February challenge unfinished on the table. The calendar must open
        // again on February, or Day3 below would be a day of March.
        if (how == "chosen over another game") Play(app).Open(EnumUIForm.UIDailyChallengeForm);
        // The move and its undo come before the cases part, so that a replay or a relaunch meets a
        // deal that has already been played on.
        Play(app.Tap("Day3").Wait(0.1)).Tap("Stock").Wait(0.5).Tap("Undo").Wait(0.5);

        if (how == "replayed") Play(app.Tap("Pause").WaitFor(EnumUIForm.UIGiveupForm), "Replay");
        if (how == "resumed") app.Relaunch();
        Result(app);

        // The mark is read after a relaunch, so it must have been saved. It is a medal and no
        // crown, because 3 February was won on 15 March.
        Assert.Equal("Medal", MarkOf(app.Relaunch(), 2, 3));
        Assert.Equal(1, app.Preference("Task_6_Medals_2027_2"));
    }

    [Fact]
    public void Midnight_unlocks_the_new_day_on_an_open_calendar_and_drops_a_month_that_has_lapsed()
    {
        using var app = App.Install().WithMedals(2027, 3, 4).StartWithChallenge(new DateTime(2027, 3, 30, 23, 58, 0)).OpenCalendar();
        Assert.DoesNotContain("Day31", app.State.Buttons);

        app.SetClock(new DateTime(2027, 3, 31)).Wait(1.5);
        Assert.Contains("March 31", app.State.Texts);

        // February is chosen while it is still last month. On 1 April that place passes to March,
        // so the calendar turns to April, and its LastMonth leads to March with its 4 medals.
        app.Tap("LastMonth").Wait(0.1).Tap("MedalRoom").Wait(0.5).SetClock(new DateTime(2027, 4, 1)).Wait(1.5);
        Assert.Equal("3_unearned", TrophyIn(app, "Display"));
        Assert.Contains("2027 - 04", app.Press(Key.Escape).Wait(0.3).State.Texts);
        Assert.Contains("4/31", app.Tap("LastMonth").Wait(0.1).State.Texts);
    }

    [Fact]
    public void A_clock_set_back_shows_on_the_tile_at_once_beside_the_home_screens_idle_motions()
    {
        // It draws, which paints bitmaps on other threads, so its code stays loaded until the run ends.
        using var app = App.Install(new AppOptions { FullSpeed = true }).WithMedals(2027, 3, 4)
            .StartWithChallenge(new DateTime(2027, 3, 10, 10, 0, 0)).Wait(3);

        // The loop steps the game by hand, because it must look between the step and the drawing
        // of each frame. The first 30 frames run with the March clock, which leaves up to 90 for
        // the tile to change to February's 0/28 and be drawn.
        var (undrawn, isDrawn) = app.Get(static () =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
            var tile = SceneVariables.HomeForm!.Node.GetInChildren<HomeSideDailyChallengeButton>()!.Node;
            var (undrawn, isDrawn) = (0, false);
            for (int frame = 0; frame < 120 && !isDrawn; frame++)
            {
                if (frame == 30) Driver.Current.SetClock(new DateTime(2027, 2, 10, 10, 0, 0));
                Driver.Current.Step();
                bool isShown = tile.GetAllInChildren<Text>().Any(text => text.Value == "0/28");
                if (!Loop.NeedsDraw)
                {
                    // A frame that has the new text but asks for no drawing would leave the old
                    // figure on the screen, so even one such frame fails the test.
                    undrawn += isShown ? 1 : 0;
                    continue;
                }
                Loop.Draw(surface.Canvas);
                isDrawn = isShown;
            }
            return (undrawn, isDrawn);
        });
        Assert.Equal((0, true), (undrawn, isDrawn));
    }

    [Fact]
    public void The_calendar_and_its_tile_follow_the_clock_set_back_and_never_offer_a_day_to_come()
    {
        using var app = App.Install().WithMedals(2027, 3, 4).StartWithChallenge(new DateTime(2027, 3, 10, 10, 0, 0));
        app.SetClock(new DateTime(2027, 2, 10, 10, 0, 0)).Wait(1.5);
        Assert.Contains("0/28", app.State.Texts);

        app.OpenCalendar();
        Assert.Contains("2027 - 02", app.State.Texts);
        // The day chosen at first is the latest one open: today in the current month, and the last
        // day, January 31, in the month before.
        Assert.Contains("February 10", app.State.Texts);
        Assert.Contains("Day9", app.State.Buttons);
        Assert.DoesNotContain("Day11", app.State.Buttons);
        Assert.Contains("Day30", app.Tap("LastMonth").Wait(0.1).State.Buttons);
        Assert.Contains("2027 - 01", app.State.Texts);
        Assert.Contains("January 31", app.State.Texts);
        Assert.Contains("2027 - 02", app.Tap("ThisMonth").Wait(0.1).State.Texts);
        Assert.DoesNotContain("Day11", app.State.Buttons);

        app.Press(Key.Escape).Wait(0.5).SetClock(new DateTime(2027, 1, 15, 10, 0, 0)).Wait(1.5);
        // This is January's count and not March's, which also has 31 days but holds 4 medals.
        // Those 4 are back below once the clock returns to March.
        Assert.Contains("0/31", app.State.Texts);
        Assert.DoesNotContain("Day16", app.OpenCalendar().State.Buttons);
        Assert.Contains("2027 - 01", app.State.Texts);

        app.Press(Key.Escape).Wait(0.5).SetClock(new DateTime(2027, 3, 10, 10, 0, 0)).Wait(1.5);
        Assert.Contains("4/31", app.State.Texts);

        // Opened as the clock moves, before the second's tick has seen it: the month and its dress are the clock's.
        app.SetClock(new DateTime(2027, 2, 10, 10, 0, 0)).Run(static () => GameEntry.UI.OpenUIForm(EnumUIForm.UIDailyChallengeForm));
        Assert.Contains("2027 - 02", app.WaitFor(EnumUIForm.UIDailyChallengeForm).State.Texts);
        Assert.Equal("2_bronze", TrophyIn(app, "BronzeMark"));
    }

    [Theory]
    [InlineData(2027, 3, "won there")]
    [InlineData(2027, 3, "relaunched there")]
    [InlineData(2027, 3, "killed there")]
    [InlineData(2027, 3, "back in Tokyo")]
    [InlineData(2028, 1, "won there")]
    public void A_challenge_begun_in_Tokyo_on_the_first_keeps_its_day_in_Los_Angeles_where_it_is_still_the_day_before(
        int year, int month, string then)
    {
        // Tokyo is 17 hours ahead of Los Angeles in winter, so 08:00 on 1 March there is 15:00 on
        // 28 February here. The January case crosses a year as well: the medal belongs to 2028
        // while the clock says 2027.
        var first = new DateTime(year, month, 1);
        using var app = App.Install(new AppOptions { Zone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo") })
            .StartWithChallenge(first.AddHours(8));
        Play(app.OpenCalendar()).Tap("Stock").Wait(0.5);

        app.MoveTo("America/Los_Angeles").Wait(1.5);
        Assert.Equal(first.AddDays(-1), app.Get(static () => Clock.Today));
        if (then == "relaunched there") app.Relaunch();
        if (then == "killed there") app.Kill().Start();
        if (then == "back in Tokyo") app.MoveTo("Asia/Tokyo").Wait(1.5);
        Result(app);

        Assert.Equal(1, app.Preference($"Task_6_Medals_{year}_{month}"));
        // The crown needs a win while the clock shows the challenge's own day, which holds only
        // for the game finished back in Tokyo. GetChallenge is given no year, so the clock returns
        // to Tokyo, where the first has come, before the mark is read.
        Assert.Equal(then == "back in Tokyo" ? "Crown" : "Medal", MarkOf(app.MoveTo("Asia/Tokyo").Wait(1.5), month, 1));
        // A won challenge must no longer be noted as the one being played. Both a missing entry
        // and an empty one count as none.
        Assert.True(app.Preference("Task_6_playingChallenge") is null or "");
    }

    [Theory]
    [InlineData("Assets/ArtRes/UI/VT/DailyChallenge/BackgroundDraw/Month3/Portrait.svg", null)]
    [InlineData("Assets/DataTables/DailyChallengeMonthThemes.txt", "\t1\t1\t#000\t#000\t#000\t#000\t#000\t#000\t#000")]
    public void The_calendar_shows_and_plays_without_its_drawing(string asset, string? content)
    {
        using var app = App.Install().WithAsset(asset, content).StartWithChallenge(kMarch15).OpenCalendar();

        Assert.Null(app.Get(static () => Scene.Find("Drawing")?.Name));
        // Full alpha shows that the form did not stay faded out while waiting for a drawing that
        // never comes. The deal played next shows that it also takes input.
        Assert.Equal(1, app.Get(static () => Scene.Find<UIDailyChallengeForm>()!.Node.Alpha));
        Play(app);
    }

    [Fact]
    public void Setting_the_calendars_month_theme_dresses_its_trophies_in_that_month()
    {
        using var app = App.Install().StartWithChallenge(kMarch15).OpenCalendar();
        Assert.Equal("3_bronze", TrophyIn(app, "BronzeMark"));

        // The clock stays in March, so the trophy's change to month 7 can come only from the
        // theme.
        app.Run(static () => Scene.Find<UIDailyChallengeForm>()!.SetMonthTheme(7)).Wait(0.5);
        Assert.Equal("7_bronze", TrophyIn(app, "BronzeMark"));
    }

    [Fact]
    public void The_rules_cannot_be_tapped_away_before_they_have_all_come_in()
    {
        using var app = App.Install().StartWithChallenge(kMarch15).OpenCalendar().Tap("Help").Wait(1);

        // The first OK leaves the rules on top, even after 0.8 seconds in which a closing form
        // could have gone. The second one closes them within 0.1 seconds.
        Assert.NotEqual(kCalendar, app.Tap("OK").Wait(0.8).Forms[^1]);
        Assert.Equal(kCalendar, app.Tap("OK").Wait(0.1).Forms[^1]);
    }

    /// <summary>
    /// The start banner is awaited first, since a replay begins with a table already there, whose
    /// stock would end the wait too early.
    /// </summary>
    private static App Play(App app, string button = "ChallengePlay") =>
        AtTable(app.Tap(button).WaitFor(EnumUIForm.UIDailyChallengeStartBanner));

    private static App AtTable(App app) => app.WaitFor("Stock");

    private static App Result(App app) => Reach(app.Win(), EnumUIForm.UIGameSettleForm).WaitFor("Home").Wait(1);

    /// <summary>Waits for a form, closing the pop-ups of other features that come before it.</summary>
    private static App Reach(App app, EnumUIForm form)
    {
        // The wait is part of the condition, so the form is looked for before each closing, and
        // one that is itself a pop-up is not closed on arrival. After 60 tries, or 30 seconds, the
        // last word is left to WaitFor.
        for (int left = 60; left > 0 && !app.Wait(0.5).Forms.Contains($"{form}"); left--)
        {
            app.Run(static () => GameEntry.UI.CloseUIGorp(EnumUIGroup.Popup));
        }
        return app.WaitFor(form);
    }

    /// <summary>
    /// The crown is tried first, because a day with both flags set would otherwise be read as a
    /// plain medal. A day not won gives an empty string.
    /// </summary>
    private static string MarkOf(App app, int month, int day) => app.Get(() => GameEntry.Data.DailyChallenge.GetChallenge(month, day) switch
    {
        { IsNowDone: true } => "Crown",
        { IsDone: true } => "Medal",
        _ => "",
    });

    /// <summary>
    /// Cells that are not running are left out, so the length is the number of months on show. The
    /// order is that of the scene.
    /// </summary>
    private static int[] MonthsShown(App app) => app.Get(static () =>
        Scene.Root.GetAllInChildren<UIMedalRoomCell>().Where(cell => cell.IsRunning).Select(cell => cell.Month).ToArray());

    /// <summary>
    /// What remains of the sprite's name is the month and the material:
    /// ui_daily_medal_jiangbei_3_bronze becomes 3_bronze. A place that is not in the scene throws.
    /// </summary>
    private static string TrophyIn(App app, string place) => app.Get(() =>
        Scene.Find(place)!.GetInChildren<UIDailyChallengeTrophyImage>()!.Node.GetInChildren<Image>()!.Sprite!.Name)
        .Replace("ui_daily_medal_jiangbei_", "", StringComparison.Ordinal);
}
