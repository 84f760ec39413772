/*
 * Sends the running app away for a set number of seconds and checks what meets the player on
 * return: the welcome form, its video and coins, an interstitial, and the launch events. Playing
 * starts the app and sets the win counts, and Welcomed builds on it by staying away 31 seconds and
 * waiting for the welcome. With start set to false, Welcomed takes an app that already runs, and
 * the caller must have set two wins for today first.
 */
namespace Solitaire.Scenarios;

/// <summary>Coming back to the app after a while away.</summary>
public sealed class ComingBackTests
{
    /// <summary>
    /// The values sit on either side of each limit: 29 and 31 seconds for the welcome, one and two
    /// wins for today. After 121 seconds the return also counts as a second launch, and it does so
    /// even when the app itself caused the pause, which only holds back the welcome.
    /// </summary>
    [Theory]
    [InlineData(31, 2, false, true, 1)]
    [InlineData(29, 2, false, false, 1)]
    [InlineData(31, 1, false, false, 1)]
    [InlineData(121, 2, false, true, 2)]
    [InlineData(121, 2, true, false, 2)]
    public void The_welcome_needs_half_a_minute_away_and_two_wins_today(int away, int wins, bool leftByApp, bool isWelcomed, int launches)
    {
        using var app = Playing(App.Install(), wins).Run(() => KQJni.sIsPausedByApp = leftByApp).Away(away).Wait(1);
        Assert.Equal(isWelcomed, app.Forms.Contains(nameof(EnumUIForm.UIPauseForm)));
        Assert.Equal(launches, app.Events("app_launch").Length);
        // The mark is used up by one return, so it cannot hold back the welcome after a later
        // absence.
        Assert.False(app.Get(() => KQJni.sIsPausedByApp));
    }

    [Fact]
    public void A_return_just_after_a_reminder_is_credited_to_it()
    {
        // Away for a day and ten minutes, 87,000 seconds in all.
        using var app = App.Launch().Away(TimeSpan.SecondsPerDay + 600).Wait(1);
        var launches = app.Events("app_launch")
            .Select(it => (it.GetProperty("is_from_push").GetBoolean(), it.GetProperty("push_id").GetInt32()));
        // The first launch belongs to no reminder and carries -1; the return carries the
        // reminder's id.
        Assert.Equal([(false, -1), (true, 11101)], launches);
    }

    [Fact]
    public void The_welcome_hushes_the_sounds_and_its_video_pays_and_spares_the_interstitial()
    {
        using var app = Welcomed(App.Install());
        // The effects are silent for as long as the welcome is open.
        Assert.Equal(0, EffectsVolume(app));
        Assert.False(app.Tap("Sound").Get(() => GameEntry.CardGameSetting.SoundOn));

        Assert.Contains("+ 100", app.WatchVideo("PauseWatch").State.Texts);
        app.Tap("OK").Tap("PauseStart").Wait(1);
        // The player starts with 300 coins and the video pays 100.
        Assert.Equal(400, app.Preference(CurrencyData.kCoinsKey));
        // Leaving by this button would normally bring an interstitial, which the video just
        // watched spares the player.
        Assert.Empty(app.Events("ad_should_show"));
        // The volume is back although the sound setting was switched off above, so the hush does
        // not depend on that setting.
        Assert.Equal(1, EffectsVolume(app));
        Assert.True(app.CanTap("Stock"));

        static float EffectsVolume(App app) => app.Get(() => GameEntry.SoundMgr.GetVolume(SoundExtension.kSound));
    }

    // On a bare home screen the home entry runs again and flies them in; over the shop no flight comes, from home or from a game.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_coins_of_the_welcome_video_show_on_every_bar_once_no_flight_is_due(bool atTable)
    {
        using var app = (atTable ? App.Install().StartAtTable(wins: 1) : App.Install().StartAtBareHome()).OpenShop();
        // Sets the wins here because Welcomed does not start the app in this case, and without two
        // wins no welcome would come.
        Welcomed(app.Run(static () => GameEntry.Data.Player.TodayWinCount = 2), start: false)
            .WatchVideo("PauseWatch").Tap("OK").Tap("PauseStart").Wait(3);
        Assert.Equal(400, app.Coins);
        string[] shopBar = [$"{nameof(UIThemeForm)} 400"];
        // The names are in ordinal order, so the home form comes before the shop's. At the table
        // there is no home bar.
        Assert.Equal(atTable ? shopBar : [$"{nameof(UIHomeForm)} 400", .. shopBar], app.Get(CoinBars));

        app.Tap("Close").Wait(3);
        // With the shop closed, the home bar must still show the new amount.
        Assert.Equal(atTable ? [] : [$"{nameof(UIHomeForm)} 400"], app.Get(CoinBars));

        // Each bar that shows: its form, and what it shows.
        static string[] CoinBars() => [.. Scene.Root.Branch().Where(node => node is { Name: "CoinBar", ActiveInHierarchy: true })
            .Select(bar => $"{bar.GetInParent<UGuiForm>()?.GetType().Name} {Shown(bar)}").Order(StringComparer.Ordinal)];

        static string Shown(Node bar) => bar.Branch().First(node => node.Name == "Coins").Get<Text>()!.Value;
    }

    [Fact]
    public void The_coins_of_the_welcome_video_are_on_the_home_bar_while_the_welcome_stays_open()
    {
        // Stops short of tapping PauseStart, so the welcome is still open when the coins are
        // checked.
        using var app = Welcomed(App.Install().StartAtBareHome().Run(static () => GameEntry.Data.Player.TodayWinCount = 2), start: false)
            .WatchVideo("PauseWatch").Tap("OK").Wait(10);
        Assert.Equal(400, app.Coins);
        // The balance and the number on display are kept apart, so both are checked.
        Assert.Equal(400, app.Get(static () => GameEntry.Data.Currency.DisplayingCoin));
    }

    [Theory]
    [InlineData("""{"adFill": true}""")]
    [InlineData("""{"adFill": ["interstitial"], "organic": false}""")] // An interstitial in its place leaves the button bare.
    public void Taps_on_the_welcome_video_before_it_shows_start_one_and_the_next_can_follow(string host)
    {
        using var app = Welcomed(App.Install().WithHost(host)).Run(static () =>
        {
            var button = Reach.PointOn("PauseWatch");
            // Puts both taps into a single step, before a video has any chance to cover the
            // button.
            Driver.Current.Step(InputEvent.Down(button), InputEvent.Up(button), InputEvent.Down(button), InputEvent.Up(button));
        });
        // Where the button is still bare, a third tap goes in as well.
        if (app.CanTap("PauseWatch")) app.Tap("PauseWatch");
        app.WaitFor("AdContinue").Tap("AdContinue").Wait(3);
        // A second video started by the extra taps would show up here after the first.
        Assert.False(app.CanTap("AdContinue"));
        Assert.Single(app.Events("reward_ad_click"));
        Assert.Equal(400, app.Preference(CurrencyData.kCoinsKey));

        // The guard against repeated taps must let go afterwards: another video pays again, from
        // 400 to 500.
        app.Tap("OK").WatchVideo("PauseWatch").Tap("OK");
        Assert.Equal(500, app.Preference(CurrencyData.kCoinsKey));
    }

    [Fact]
    public void Leaving_the_welcome_shows_an_interstitial_at_most_once_a_minute()
    {
        using var app = Welcomed(App.Install()).Press(Key.Escape).WaitFor("AdClose").Tap("AdClose").Wait(1);
        // The second return falls within a minute of the first interstitial, so leaving the
        // welcome shows none.
        app.Away(31).WaitFor(EnumUIForm.UIPauseForm).Tap("PauseStart").Wait(1);
        Assert.Single(app.Events("ad_should_show"));
        Assert.Equal(1, app.Get(() => GameEntry.Data.adInfo.TodayWatchInterAdsCount));
    }

    [Fact]
    public void With_no_video_the_welcome_says_so_and_pays_nothing()
    {
        using var app = Welcomed(App.Install().WithHost("""{"adFill": false}""")).Tap("PauseWatch").Wait(0.5);
        Assert.Contains("Warning", app.State.Texts);
        // No coins may be logged as gained when no video could be shown.
        Assert.Empty(app.Events("coin_gain"));
    }

    private static App Playing(App app, int winsToday) =>
        app.Start().Run(() => (GameEntry.Data.Player.TotalWinCount, GameEntry.Data.Player.TodayWinCount) = (12, winsToday));

    /// <summary>
    /// The 31 seconds are just over the half minute that the welcome needs.
    /// </summary>
    private static App Welcomed(App app, bool start = true) =>
        (start ? Playing(app, winsToday: 2) : app).Away(31).WaitFor(EnumUIForm.UIPauseForm);
}
