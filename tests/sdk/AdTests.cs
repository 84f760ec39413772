/*
 * Drives ADMgr with scripted tables, remote values and SDK answers, and checks which ad it picks,
 * when it refuses and whom it pays. Remote and App.Tables feed the ad configuration, Answers
 * scripts what the native side returns, Calls lists what was asked of it, and Hear plays the
 * messages it sends back. Most tests ask about the single slot kVideo. A show stays under way
 * until a closing message is heard, so Dispose sends one for tests that leave it open.
 */
using static Solitaire.Sdk.ADMgr.AdType;

namespace Solitaire.Sdk.Tests;

public sealed class AdTests : SdkTest
{
    /// <summary>
    /// The slot's id in the tables; kVideoKey is the same slot's name in remote keys such as
    /// st_video_magic. The two must stay a pair.
    /// </summary>
    private const int kVideo = 34;
    private const string kVideoKey = "video_magic";

    private readonly ADMgr m_ads = new();
    /// <summary>
    /// Filled by the listener in WatchVideo: whether the video paid, and which kind of ad was
    /// shown.
    /// </summary>
    private readonly List<(bool, ADMgr.AdType)> m_rewards = [];

    public AdTests() => m_ads.theDelegate = App;

    [Fact]
    public void Loading_is_not_finished_while_a_table_is_missing_and_fill_policies_wait_for_the_types()
    {
        // A null table stands for one that has not arrived, so loading stays open however long the
        // world runs.
        App.Tables["AdType"] = null;
        m_ads.adConfig.ReadDefaultAdConfig();
        World.Run(1);
        Assert.False(m_ads.adConfig.GetLoadAdConfigIsFinished());
        Assert.Null(m_ads.adConfig.GetAdFillPolicy(kVideo));
    }

    [Fact]
    public void Remote_values_override_the_tables_and_an_unknown_slot_is_blocked()
    {
        (Remote["st_" + kVideoKey], Remote["pf_" + kVideoKey]) = (2.9f, 6f);
        // The remote 2.9 is cut to 2, not rounded to 3.
        Assert.Equal(2, m_ads.adConfig.GetAdOpenLevelConfig(kVideo));
        Assert.Equal(6, m_ads.adConfig.GetAdPlatformFilter(kVideo));
        // No remote value is set for this one, so the 1 comes from the table.
        Assert.Equal(1, m_ads.adConfig.GetAdRequireNums(kVideo));
        Assert.Equal(CoolDownTime, m_ads.GetVideoADType(999));
    }

    [Fact]
    public void The_most_particular_fill_key_names_the_policy()
    {
        Assert.Equal("video", m_ads.adConfig.GetAdFillPolicy(kVideo)!.policyName);
        // The keys run from the most general to the most particular and earlier ones stay set, so
        // each has to win over all before it: common_ALL, common_US, magic_ALL, magic_US.
        foreach (var key in new[] { "common_ALL", "common_US", "magic_ALL", "magic_US" })
        {
            (Remote["fill_video_" + key], Remote["ad_policy_fill_" + key]) = (key, "[RV:1]");
            Assert.Equal(key, m_ads.adConfig.GetAdFillPolicy(kVideo)!.policyName);
        }
    }

    [Theory]
    [InlineData("[XX:1]")]
    [InlineData("[RV]")]
    [InlineData("[RV:high]")]
    [InlineData("[RV:1]-soon-[RV:2]")]
    public void A_broken_fill_policy_is_reported_and_shows_nothing(string policy)
    {
        Remote["ad_policy_fill_video"] = policy;
        Assert.Equal(None, m_ads.GetVideoADType(kVideo));
        // Exactly one error, and it quotes the broken policy so that it can be found in the remote
        // settings.
        Assert.Contains(policy, Assert.Single(World.TakeErrors()));
    }

    [Theory]
    [InlineData("[")]
    [InlineData("{}")]
    [InlineData("[7]")]
    public void A_table_that_does_not_read_as_rows_is_reported_and_counts_as_empty(string table)
    {
        App.Tables["AdS3OpenLevel"] = table;
        // An unreadable table yields the same 0 as a table without the slot.
        Assert.Equal(0, m_ads.adConfig.GetAdOpenLevelConfig(kVideo));
        Assert.Contains("'AdS3OpenLevel' cannot be read", Assert.Single(World.TakeErrors()));
    }

    /// <summary>A level or a count beyond an int is as far off as an int can say, never one that wraps round to the first levels.</summary>
    [Theory]
    [InlineData("4294967296")]
    [InlineData("99999999999")]
    [InlineData("1e30")]
    [InlineData("9223372036854775808")]
    public void A_huge_level_or_count_in_a_table_stays_out_of_reach(string number)
    {
        // 4294967296 is 2 to the 32nd and would wrap to 0 in an int, opening the slot from the
        // start; 9223372036854775808 is one more than a long can hold.
        App.Tables["AdS3OpenLevel"] = $$"""[{"AdId":{{kVideo}},"AdAndroidConfig":{{number}}}]""";
        App.Tables["AdS3RequireNums"] = $$"""[{"AdId":{{kVideo}},"AdAndroidConfig":{{number}}}]""";
        Assert.Equal(int.MaxValue, m_ads.adConfig.GetAdOpenLevelConfig(kVideo));
        Assert.Equal(int.MaxValue, m_ads.adConfig.GetAdRequireNums(kVideo));
    }

    [Fact]
    public void A_row_without_a_policy_leaves_the_earlier_one_of_its_name()
    {
        // The second row has the same name but no policy, and must not wipe out the first.
        App.Tables["AdS3FillPolicy"] = """[{"Name":"video","AdAndroidConfig":"[RV:0]"},{"Name":"video"}]""";
        Assert.Equal(RewardedVideo, m_ads.GetVideoADType(kVideo));
    }

    [Fact]
    public void A_cool_down_of_two_games_shown_at_10_is_blocked_at_11_and_open_at_12()
    {
        (Remote["cd_" + kVideoKey], Remote["ad_policy_cd_short"], App.Plays) = ("short", "2:2", 10);
        // The show at play 10 starts the cool-down: at 11 only one game has passed, at 12 the
        // required two have.
        Assert.True(m_ads.ShowVideoAD(kVideo, false, false));
        App.Plays = 11;
        Assert.Equal(CoolDownTime, m_ads.GetVideoADType(kVideo));
        App.Plays = 12;
        Assert.Equal(RewardedVideo, m_ads.GetVideoADType(kVideo));
    }

    [Fact]
    public void A_cool_down_in_seconds_is_shared_by_name_and_runs_from_the_request()
    {
        // Both slots, 4 and 23, follow the policy named fiveGames, so a show in one blocks the
        // other.
        Remote["ad_policy_cd_fiveGames"] = "1:30";
        Assert.True(m_ads.ShowInterstitialAD(4, 5, false));
        // After 29 seconds the 30 are not over; another 1.1 brings it to 30.1.
        World.Run(29);
        Assert.False(m_ads.AskForAnInterstitial(23));
        World.Run(1.1);
        Assert.True(m_ads.AskForAnInterstitial(23));
    }

    [Fact]
    public void Each_game_without_a_fill_moves_the_policy_on_and_a_show_starts_it_again()
    {
        Remote["ad_policy_fill_video"] = "[RV:1]-2-[RV:2]-3-[RV:4]";
        // Only grade 4 has an ad, so the earlier cells of the policy come up empty.
        Answers["hasAdWithGrades"] = object (object?[] call) => (long)call[0]! == 4;
        for (App.Plays = 0; App.Plays < 6; App.Plays++) Assert.False(m_ads.AskForAVideo(kVideo));
        Assert.True(m_ads.ShowVideoAD(kVideo, false, false));
        Assert.False(m_ads.AskForAVideo(kVideo));
        // Games 0 to 2 ask for grade 1, games 3 to 5 for grade 2, and game 6 for grade 4, which
        // fills. After that show the policy is back at grade 1.
        Assert.Equal("11122241", string.Concat(Calls("hasAdWithGrades").Select(call => call[0])));
    }

    [Theory]
    [InlineData(3, RewardedVideo)]
    [InlineData(4, None)]
    public void Cached_videos_add_up_over_the_grades_of_a_cell(int required, ADMgr.AdType expected)
    {
        Remote["ad_policy_fill_video"] = $"[RV:1:{required},RV:2:{required}]";
        // Grade 1 has two videos cached and grade 2 has one. Together they make 3, enough for a
        // demand of 3 but not of 4.
        Answers["cacheCountWithGrades"] = object (object?[] call) => (long)call[1]! == 1 ? 2 : 1;
        Assert.Equal(expected, m_ads.GetVideoADType(kVideo));
    }

    [Fact]
    public void The_daily_cap_alerts_without_reporting_a_missed_show()
    {
        (Remote["OneDayMaxVideos"], App.VideosToday) = (2f, 2);
        Assert.False(m_ads.ShowVideoAD(kVideo, true, false));
        Assert.Equal(["video is not available"], App.Alerts);
        // A player stopped by the cap is told so, but it must not be reported as a show that
        // failed.
        Assert.Empty(Calls("onAdPresentByToken"));
    }

    [Fact]
    public void A_video_pays_the_last_listener_once_even_when_its_break_is_cancelled_first()
    {
        // Added before the listener in WatchVideo, which is thus the last one and the only one to
        // be paid.
        m_ads.AddRewardVideoListener(7, (_, _) => Assert.Fail("Only the last listener is told."));
        WatchVideo();
        // Ending the break early must neither pay by itself nor swallow the payment that "1"
        // brings afterwards.
        App.CancelAdBreak!();
        Hear("videoDismiss", "1");
        Assert.Equal([(true, RewardedVideo)], m_rewards);
        Assert.Equal((1, 1), (App.VideosToday, App.VideosWatched));
    }

    [Theory]
    [InlineData("[FS:0]", "showADMobInterstitialOnly", "onInterstitialDismissed")]
    [InlineData("[CP:0]", "showOrvaneInterstitialOnly", "interstitialDidClose")]
    public void Whatever_stands_in_for_a_video_pays_when_it_closes_and_only_then(string policy, string show, string close)
    {
        (Remote["ad_policy_fill_video"], Remote["ad_policy_fill_full"]) = ("[FS:0]", policy);
        // Asked before isOrganic is answered with false: until then no interstitial stands in for
        // the video.
        Assert.Equal(None, m_ads.GetVideoADType(kVideo));

        Answers["isOrganic"] = false;
        WatchVideo();
        Assert.Single(Calls(show));
        Assert.True(m_ads.IsVideoUnderWay);
        Hear(close);
        // Paid as a video would be, but reported with the type of the ad that was really shown.
        Assert.Equal([(true, Interstitial)], m_rewards);
        Assert.False(App.IsInAdBreak || m_ads.IsVideoUnderWay);

        // A further closing message finds no video under way and must not count a second one.
        Hear("onInterstitialDismissed");
        Assert.Equal(1, App.VideosToday);
    }

    [Theory]
    [InlineData("[RV:0]", "videoDismiss", true)]
    [InlineData("[RV:0]", "onRewardedVideoDismissed", true)] // The ad closed, and its result is lost.
    [InlineData("[RV:0]", "onInterstitialDismissed", false)] // An interstitial shown elsewhere closed as the video began.
    [InlineData("[FS:0]", "onInterstitialDismissed", true)]
    public void A_video_is_under_way_from_its_show_until_it_ends_or_its_ad_closes(string videoPolicy, string end, bool endsIt)
    {
        (Remote["ad_policy_fill_video"], Remote["ad_policy_fill_full"], Answers["isOrganic"]) = (videoPolicy, "[FS:0]", false);
        Assert.False(m_ads.IsVideoUnderWay);
        WatchVideo();
        Assert.True(m_ads.IsVideoUnderWay);
        Hear(end, "0");
        // For the third case the policy shows a real video, so an interstitial's closing must
        // leave it under way.
        Assert.Equal(!endsIt, m_ads.IsVideoUnderWay);
    }

    [Fact]
    public void Fill_listeners_hear_of_loads_and_may_remove_each_other()
    {
        List<string> heard = [];
        // Removes the second listener, by its number, while the first is being called: the list
        // changes during its own round.
        m_ads.AddAdFillChangedListener(_ => m_ads.RemoveAdFillChangedListener(2));
        m_ads.AddAdFillChangedListener(_ => heard.Add("removed"));
        m_ads.AddAdFillChangedListener(type => heard.Add($"{type}"));
        // A number that was never given out is ignored.
        m_ads.RemoveAdFillChangedListener(99);
        Hear("onBannerLoaded");
        Hear("onInterstitialLoaded");
        // The banner's load is not passed on, and the removed listener hears nothing of the
        // interstitial.
        Assert.Equal(["Interstitial"], heard);
    }

    [Theory]
    [InlineData(false, 1, 2, 1)]
    [InlineData(true, 0, 0, 0)]
    public void The_consent_question_stays_open_until_answered_or_waived_by_an_update(bool isUpdate, int asked, int shown, int heard)
    {
        (Answers["needConsent"], Answers["showConsent"]) = (true, null!);
        List<bool> answers = [];
        // The event is static and outlives the test, so the handler is taken off again below.
        OVAd.eventConsentDimiss += answers.Add;
        if (isUpdate) OVAd.OnAppUpdate();
        Assert.Equal(!isUpdate, OVAd.NeedConsent());
        if (!isUpdate)
        {
            OVAd.ShowConsent();
            // Shown a second time because the question is still unanswered; hence two shows for
            // one question.
            OVAd.ShowConsent();
            Hear("onConsentDismissWithResult", "0");
        }

        Assert.False(OVAd.NeedConsent());
        // An answer and a waiver by an update both end with the same stored 1.
        Assert.Equal(1, Preferences.GetInt("ad_gdpr", -1));
        OVAd.eventConsentDimiss -= answers.Add;
        // NeedConsent is called twice but asks the SDK only once; after an update it does not ask
        // at all.
        Assert.Equal((asked, shown, heard), (Calls("needConsent").Length, Calls("showConsent").Length, answers.Count));
    }

    public override void Dispose()
    {
        // A manager lives for the process: end whatever show this one still waits for.
        m_ads.RemoveRewardVideoListener(7);
        // Listener 7 is removed first, since its callback would fail the test if this message
        // reached it. The "0" ends the show without pay.
        Hear("videoDismiss", "0");
        base.Dispose();
    }

    /// <summary>
    /// Fails unless the show is accepted, so the fill policy must be set beforehand. The recording
    /// listener is added after the show and thereby becomes the last one.
    /// </summary>
    private void WatchVideo()
    {
        Assert.True(m_ads.ShowVideoAD(kVideo, true, true));
        m_ads.AddRewardVideoListener(kVideo, (paid, type) => m_rewards.Add((paid, type)));
        World.Run(1);
    }
}
