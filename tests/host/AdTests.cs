/*
 * Checks when ads show, pay and rest, against the process-wide ADMgr and the host's OVAd. The
 * constructor subscribes to the ad events and writes each into m_story, so a test can compare a
 * whole sequence as one text. App stands in for the game and supplies the wins, plays and coins
 * that the rules depend on.
 */
namespace Solitaire.Host.Tests;

public sealed class AdTests : HostTest
{
    private static readonly int[] kVideos = [25, 26, 29, 34, 36, 39, 40, 46, 47];

    /// <summary>
    /// Static because xUnit makes a new instance for each case: every case starts 100 plays after
    /// the one before.
    /// </summary>
    private static int m_plays;

    private readonly ADMgr m_ads = ADMgr.S;
    private readonly List<string> m_story = [];

    public AdTests()
    {
        App.Plays = m_plays += 100; // The manager lives for the process: leave the cool-downs of earlier tests behind.
        m_ads.theDelegate = App;
        m_ads.adConfig.ReadDefaultAdConfig();
        OVAd.eventPresent += (_, _, _) => m_story.Add("shown");
        OVAd.eventReward += (_, _, _) => m_story.Add("completed");
        // An ad must already be gone when its dismissal is announced; otherwise the story reads
        // differently and the test fails.
        OVAd.eventDismiss += (_, _, _) => m_story.Add(OVAd.IsAdPresent() ? "still present" : "dismissed");
        OVAd.eventLoad += (_, _, _) => m_story.Add("loaded");
    }

    /// <summary>
    /// Three seconds complete the video whichever button closes it; 2.5 do not, so the listener is
    /// told False. The next ad loads only after the listener has been told.
    /// </summary>
    [Theory]
    [InlineData(3, "AdContinue", "shown completed dismissed True loaded")]
    [InlineData(3, "AdClose", "shown completed dismissed True loaded")]
    [InlineData(2.5, "AdClose", "shown dismissed False loaded")]
    public void A_video_pays_only_if_watched_and_game_time_runs_again(double seconds, string button, string story)
    {
        Assert.True(m_ads.ShowVideoAD(34, true, false));
        m_ads.AddRewardVideoListener(34, (paid, _) => m_story.Add($"{paid}"));
        World.Run(seconds);
        Assert.True(OVAd.IsAdPresent());
        Tap(button);
        Assert.Equal(story, string.Join(' ', m_story));

        // One step must move game time on, or the ad would have left the game stopped.
        double time = Time.Game;
        World.Step();
        Assert.True(Time.Game > time);
    }

    [Fact]
    public void Time_spent_minimised_does_not_watch_a_video()
    {
        OVAd.ShowVideoOnly("");
        World.Step();
        // One step of 60 s stands for the time away, and must not count as 60 s of watching.
        Loop.Step(60);
        Back();
        Assert.DoesNotContain("completed", m_story);
    }

    /// <summary>Each ad shows the next tip from the host's count of open days, which its file may hold damaged.</summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(int.MaxValue, 1)]
    public void Every_count_of_open_days_picks_a_tip(int openDays, int daysSinceLastOpen)
    {
        // The largest count is paired with yesterday, so that today is a new day to count on top
        // of it.
        var lastOpenDay = DateOnly.FromDateTime(Clock.Today).AddDays(-daysSinceLastOpen);
        File.WriteAllText(PathOf("host-state.json"), $$"""{"openDays":{{openDays}},"lastOpenDay":"{{lastOpenDay:O}}"}""");
        Relaunch();
        foreach (var _ in Enumerable.Range(0, 2))
        {
            OVAd.ShowVideoOnly("");
            Tap("AdClose");
        }
        Assert.Equal("shown dismissed loaded shown dismissed loaded", string.Join(' ', m_story));
    }

    /// <summary>
    /// In the second case only cross-promotion is filled: the call still returns true, but none of
    /// the ad events fires.
    /// </summary>
    [Theory]
    [InlineData("true", "shown dismissed loaded")]
    [InlineData("""["crossPromotion"]""", "")]
    public void An_ad_between_games_closes_at_once_and_rests_for_five_games(string fill, string story)
    {
        Relaunch($$"""{ "adFill": {{fill}} }""");
        Assert.True(m_ads.ShowInterstitialAD(23, 0.3f, true));
        Tap("AdContinue");
        Assert.Equal((story, false), (string.Join(' ', m_story), App.IsInAdBreak));
        // Four games after the ad the slot still rests; the fifth opens it.
        App.Plays += 4;
        Assert.False(m_ads.AskForAnInterstitial(23));
        App.Plays++;
        Assert.True(m_ads.AskForAnInterstitial(23));
    }

    /// <summary>
    /// Slots only ever join as wins grow: 1 at one win, 39, 42 and 47 by five, 4 and 23 by seven,
    /// 46 by nine.
    /// </summary>
    [Theory]
    [InlineData(0, "25 26 29 34 36 40")]
    [InlineData(1, "1 25 26 29 34 36 40")]
    [InlineData(5, "1 25 26 29 34 36 39 40 42 47")]
    [InlineData(7, "1 4 23 25 26 29 34 36 39 40 42 47")]
    [InlineData(9, "1 4 23 25 26 29 34 36 39 40 42 46 47")]
    public void The_shipped_tables_open_the_slots_one_by_one(int wins, string slots)
    {
        App.Wins = wins;
        Assert.True(m_ads.adConfig.GetLoadAdConfigIsFinished());
        Assert.Equal(slots, OpenSlots());
    }

    [Fact]
    public void No_ads_takes_the_banner_and_the_breaks_away_for_good_but_leaves_the_rewards()
    {
        var store = new IAPMgr { Delegate = App };
        store.Init();
        store.eventPurchaseSuccessed += _ => m_story.Add($"bought {KQJni.IsIAPNoAD()}");
        m_ads.ShowBanner(1);
        Assert.Equal((168, 168), (KQJni.GetAdHeight(), Scene.Find("HostBanner")!.Height));

        store.StartPurchase(Products.NoAds[1]);
        Tap("HostCancel");
        store.StartPurchase(Products.NoAds[1]);
        Tap("HostAccept");
        Assert.Null(Scene.Find("HostBanner"));
        store.StartPurchase(Products.NoAds[1]);
        Tap("HostAccept");
        store.Release();
        Assert.Equal(["shown", "bought True"], m_story);
        // Three purchases were begun but only one paid its coins; the cancelled one and the
        // repeated one account for the two errors.
        Assert.Equal((Products.NoAds[1].coinNum, 2), (App.Coins, App.PurchaseErrors.Count));
        Assert.Equal("$3.99", store.GetIAPPriceOfProductId(Products.NoAds[1].iapId, ""));

        // The purchase must outlive the game's own preferences. Slots 1, 4 and 23 stay shut after
        // the relaunch, while the videos and slot 42 remain open.
        Preferences.DeleteAll();
        Relaunch();
        Assert.Equal("25 26 29 34 36 39 40 42 46 47", OpenSlots());
    }

    /// <summary>
    /// Asks for each slot by its own kind: 1 as a banner, those in kVideos as videos, the rest as
    /// interstitials. Sorting makes the text comparable.
    /// </summary>
    private string OpenSlots() => string.Join(' ', kVideos.Concat([1, 4, 23, 42]).Order().Where(slot =>
        slot == 1 ? m_ads.AskForABanner(slot) : kVideos.Contains(slot) ? m_ads.AskForAVideo(slot) : m_ads.AskForAnInterstitial(slot)));
}
