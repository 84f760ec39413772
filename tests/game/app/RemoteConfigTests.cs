/*
 * Tests how values from the host's remote configuration are read, by country and with fallbacks,
 * and how experiment groups are assigned. Answers and remote values are set on the fake Host
 * first, then the getter or ABTestMgr is called. Experiment builds a manager with one experiment
 * that runs through January 2023.
 */
namespace Solitaire.Game.Tests;

public sealed class RemoteConfigTests : DataFixture
{
    private static S3Config Config => Data.s3Config;

    /// <summary>
    /// Organic installs never see the prompt here. ALL hides it when it comes first in the list,
    /// but not after another country.
    /// </summary>
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, null, false)]
    [InlineData(false, "[DE,US]", false)]
    [InlineData(false, "[DE,ALL]", true)]
    [InlineData(false, "[ALL,FR]", false)]
    public void The_rating_prompt_is_hidden_by_country_and_install_source(bool isOrganic, string? hidden, bool isShown)
    {
        Host.Answers["isOrganic"] = isOrganic;
        if (hidden != null) Host.Remote["69_RateHiddenCountries"] = hidden;
        Assert.Equal(isShown, Config.GetAutoShowRate());
    }

    /// <summary>
    /// A country's own entry beats ALL. Both getters read the same text, but the offer wall splits
    /// it at semicolons and the store chance at commas, so each falls back on the other's form. Of
    /// several good entries the first counts, and the fallback 55.9 is cut to 55.
    /// </summary>
    [Theory]
    [InlineData("[ALL:6;US:3]", 3, 55)]
    [InlineData("[ALL:6;BR:3]", 6, 55)]
    [InlineData("[US:x,US:30,US:40]", 99999, 30)]
    [InlineData("[", 99999, 55)]
    public void Lists_by_country_skip_bad_entries_and_fall_back(string list, int offerWallLevel, int storeChance)
    {
        Host.Remote["OfferWallLevel"] = Host.Remote["69_RateInStoreCountry"] = list;
        Host.Remote["69_RateInStoreProb"] = 55.9f;
        Assert.Equal((offerWallLevel, storeChance), (Config.GetOfferWallLevel(), Config.GetRateInStoreProb()));
    }

    [Fact]
    public void A_bad_difficulty_token_is_logged_and_skipped()
    {
        // Commas and semicolons both separate, and spaces around a number do not matter.
        Host.Remote["wrate"] = "0, 10 ,x;20";
        Assert.Equal([0, 10, 20], Config.GetGameDifficulty());
        Assert.Equal(["GetGameDifficulty parse failed:x"], World.TakeErrors());
    }

    /// <summary>
    /// The end of 31 January is not meant in UTC: 07:30 UTC on 1 February is still inside and 08:00
    /// is outside, which fits a clock eight hours behind. The country must match in case as well.
    /// </summary>
    [Theory]
    [InlineData("2023-02-01 07:30", "US", "B")]
    [InlineData("2023-02-01 08:00", "US", "1.0.0")]
    [InlineData("2023-01-15 08:00", "us", "1.0.0")]
    public void The_host_assigns_the_group_only_while_an_experiment_runs_here(string utc, string country, string group)
    {
        SetClock(utc);
        var groups = Experiment(country, isRemote: true);

        groups.GetGroup();
        // The host's answer arrives after the group was first asked for, so the callback has to
        // take it up.
        Host.Answers["getGroup"] = "B";
        groups.RemoteConfigCallback(groups.abVersion == "");

        Assert.Equal(group, Preferences.GetString("ab_version"));
    }

    [Fact]
    public void A_local_group_is_drawn_once_and_kept()
    {
        SetClock("2023-01-15 08:00");
        var drawn = (MultipleABValue)Experiment("US", isRemote: false).GetABValue("k");
        // This manager gets no experiment data, so the group it returns can come just from what
        // the first one saved.
        var relaunched = new ABTestMgr();

        Assert.NotEqual(MultipleABValue.undefined, drawn);
        Assert.Equal(((int)drawn, 0), (relaunched.GetABValue("k"), relaunched.GetABValue("other")));
        Assert.Equal($"[k_{drawn},other_undefined]", relaunched.GetLocalABString());
        Assert.Equal(2, Host.Tracked("local_ab_version_allot").Count);
    }

    private static ABTestMgr Experiment(string country, bool isRemote)
    {
        var groups = new ABTestMgr();
        // With two dollar signs, single braces are plain JSON and double ones insert a value.
        groups.InitData($$"""
            [{"key": "k", "isFirebaseGroup": {{(isRemote ? "true" : "false")}}, "boundary": {"country": [7, "{{country}}"]},
              "startTime": "2023.01.01 00:00:00", "expiredTime": "2023.01.31 23:59:59"}]
            """);
        return groups;
    }
}
