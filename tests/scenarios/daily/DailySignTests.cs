/*
 * Plays the sign-in through its form and checks the payments, the stored list of multiples and the
 * forms left on screen. Start presets five wins, at which the form opens by itself, and Signed
 * builds on it with a third sign-in already made today, leaving the form open with its top-up on
 * offer. Midnight is crossed by moving the clock while the app runs and then giving it 1.5
 * seconds. A payment is read as a pair of the sign-in's number in the week and its coins, so a
 * top-up adds a second entry under the same number.
 */
namespace Solitaire.Scenarios;

/// <summary>The seven-day sign-in, on a moved clock.</summary>
public sealed class DailySignTests
{
    private const string kForm = nameof(EnumUIForm.UIDailySignForm);
    private const string kHome = nameof(EnumUIForm.UIHomeForm);

    private static readonly DateTime kFirstDay = new AppOptions().Now.Date;

    [Fact]
    public void It_appears_after_the_fifth_win_and_not_before_and_home_then_takes_input_again()
    {
        // One win short of the threshold, so that the win played below is the fifth. The
        // challenge's introduction isn't preset as shown, which is why its form turns up later in
        // this test.
        using var app = App.Install().AlreadyRated().Set("Player_totalWinCount", 4).Start().Wait(3);
        Assert.DoesNotContain(kForm, app.Forms);
        Assert.False(app.DismissPopups().CanTap("DailySign"));

        app.Tap("NewDeal").Wait(3).WinAndGoHome();
        // Escape must leave this form standing and home blocked; the form goes when its reward is
        // collected.
        app.WaitFor(EnumUIForm.UIDailySignForm).Press(Key.Escape).Wait(0.5);
        Assert.Contains(kForm, app.Forms);
        Assert.False(app.CanTap("NewDeal"));

        app.Collect().WaitFor(EnumUIForm.UISolitaireGiftForm).Tap("OK");
        app.WaitFor(EnumUIForm.UIDailyChallengeOpenForm).Wait(1).Tap("ChallengeNotNow").DismissPopups();
        Assert.Equal([(1, 40)], app.GainsOf("sign"));
        Assert.Contains("Finished", app.State.Texts);
        app.Tap("NewDeal").Wait(3);
        Assert.True(app.CanTap("Stock"));
    }

    [Fact]
    public void A_week_pays_by_the_table_despite_missed_days_and_then_starts_again_undoubled()
    {
        using var app = Start(App.Install()).WaitFor("Double").Wait(0.6).WatchVideo("Double").Wait(2).DismissPopups();
        // Days after the first one, with gaps. The seven visits make sign-ins 2 to 7 and then 1
        // again, as the count moves by sign-ins and not by dates.
        foreach (int day in (int[])[1, 2, 5, 6, 20, 21, 60])
        {
            app.SetClock(kFirstDay.AddDays(day)).Wait(1.5).Tap("DailySign").Collect();
        }
        Assert.Equal([(1, 80), (2, 44), (3, 48), (4, 52), (5, 56), (6, 60), (7, 72), (1, 40)], app.GainsOf("sign"));
        Assert.Equal("1,0,0,0,0,0,0", app.Preference("Task_4_DailyAwardMultipleList"));
        // The eight payments add up to 452, on top of the opening 300.
        Assert.Equal((752, 752), (app.Coins, app.ShownCoins));
    }

    [Fact]
    public void A_top_up_pays_the_missing_half_once_and_only_for_a_whole_video()
    {
        // AdClose leaves the video before its end, so nothing is paid and the top-up can still be
        // used.
        using var app = Signed().Tap("TopUp").WaitFor("AdClose").Tap("AdClose").Wait(1);
        Assert.Empty(app.GainsOf("sign"));

        app.WatchVideo("TopUp").Wait(2).Tap("DailySign").WaitFor(EnumUIForm.UIDailySignForm);
        Assert.Equal([(3, 48)], app.GainsOf("sign"));
        // The day's 48 already signed for and the 48 of the top-up, shown as one sum.
        Assert.Contains("96", app.State.Texts);
        Assert.False(app.CanTap("TopUp"));
        Assert.Equal(kHome, app.Tap("OK").Wait(0.5).Forms[^1]);
    }

    [Fact]
    public void A_top_up_after_midnight_belongs_to_the_old_day_and_leaves_the_new_one_to_sign()
    {
        using var app = Signed().SetClock(kFirstDay.AddDays(1)).Wait(1.5).WatchVideo("TopUp").Wait(2).Tap("DailySign").Collect();
        Assert.Equal([(3, 48), (4, 52)], app.GainsOf("sign"));
        // The list is indexed by sign-in: the third stands at 2 for doubled, the fourth at 1 for a
        // plain claim.
        Assert.Equal("0,0,2,1,0,0,0", app.Preference("Task_4_DailyAwardMultipleList"));
    }

    [Theory]
    [InlineData("Double", 1, 80)]
    [InlineData("TopUp", 3, 48)]
    public void Quitting_while_its_video_thanks_the_player_keeps_the_doubled_coins(string video, int day, int coins)
    {
        using var app = video == "Double" ? Start(App.Install()).WaitFor("Double").Wait(0.6) : Signed();
        // AdContinue shows once the video has run its course, and the app is restarted before it's
        // tapped, so the payment can't depend on that tap.
        app.Tap(video).WaitFor("AdContinue").Wait(0.5).Relaunch().Wait(3);
        Assert.Equal([(day, coins)], app.GainsOf("sign"));
        Assert.Equal("2", ((string)app.Preference("Task_4_DailyAwardMultipleList")!).Split(',')[day - 1]);
        Assert.DoesNotContain(kForm, app.Forms);
    }

    [Fact]
    public void Without_a_video_the_back_key_still_claims()
    {
        using var app = Start(App.Install().WithHost("""{ "adFill": false }""")).WaitFor("Collect").Wait(0.6);
        Assert.False(app.CanTap("Double"));
        app.Press(Key.Escape).Wait(1);
        Assert.DoesNotContain(kForm, app.Forms);
        Assert.Equal([(1, 40)], app.GainsOf("sign"));
    }

    [Fact]
    public void A_relaunch_and_midnight_with_the_form_open_pay_the_old_day_once_and_leave_the_new_one_to_sign()
    {
        using var app = Start(App.Install()).WaitFor("Collect").Relaunch().WaitFor("Collect");
        // The form opened on the first day is claimed after midnight and cut off 0.1 seconds
        // later. The last Collect is then the second day's: 300 + 40 + 44 = 384.
        app.SetClock(kFirstDay.AddDays(1)).Wait(1.5).Tap("Collect").Wait(0.1).Relaunch().Collect();
        Assert.Equal([(1, 40), (2, 44)], app.GainsOf("sign"));
        Assert.Equal(384, app.Coins);
    }

    private static App Start(App app) => app.AlreadyRated().Set("Player_totalWinCount", 5).Set("Task_6_DailyChallengeOpen", true).Start();

    private static App Signed() =>
        Start(App.Install().WithSignIns(3, today: true)).DismissPopups().Tap("DailySign").WaitFor(EnumUIForm.UIDailySignForm);
}
