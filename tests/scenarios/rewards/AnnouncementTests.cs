/*
 * Starts the app with a stored version or a number of wins and checks which pop-up comes at home
 * and what it leaves behind. AtHome stores its values before the start, because the version is
 * compared during the launch. A relaunch then shows whether a gift is paid again. The running
 * version is 1.0.0, so a stored 0.9.9 counts as an update.
 */
namespace Solitaire.Scenarios;

/// <summary>The pop-ups that the home screen shows once: the gift of an update and the page about win animations.</summary>
public sealed class AnnouncementTests
{
    [Fact]
    public void An_update_pays_200_once_and_flies_them_in_after_the_pop_up()
    {
        using var app = AtHome("VT_LastVersion", "0.9.9").WaitFor(EnumUIForm.UIVersionUpgradeRewardForm);
        // The gift is in the balance as soon as the pop-up stands, 300 + 200, while the bar keeps
        // showing 300 until the claim flies the coins in.
        Assert.Equal((500, 300), app.Get(() => (GameEntry.Data.Currency.CurrentCoin, GameEntry.Data.Currency.DisplayingCoin)));
        Assert.Contains("500", app.Tap("Claim").Wait(2).State.Texts);
        Assert.True(app.CanTap("NewDeal"));
        Assert.Equal(500, app.Relaunch().Wait(2).Get(() => GameEntry.Data.Currency.CurrentCoin));
    }

    [Fact]
    public void A_tester_can_have_the_gift_of_an_update_come_once_more()
    {
        using var app = AtHome("VT_LastVersion", "0.9.9").WaitFor(EnumUIForm.UIVersionUpgradeRewardForm).Tap("Claim").Wait(2);
        // Clearing the stored version makes the next launch look like an update again, so the
        // balance becomes 300 + 200 + 200. The relaunch after that must add nothing.
        app.Run(() => TaskVersionUpgrade.ClearLastVersion()).Relaunch().WaitFor(EnumUIForm.UIVersionUpgradeRewardForm).Tap("Claim").Wait(2);
        Assert.Equal(700, app.Get(() => GameEntry.Data.Currency.CurrentCoin));
        Assert.Equal(700, app.Relaunch().Wait(2).Get(() => GameEntry.Data.Currency.CurrentCoin));
    }

    [Fact]
    public void A_damaged_stored_version_counts_as_older_and_pays_the_gift_once()
    {
        // The x cannot be read as a number. The gift is still paid, and 1.0.0 replaces the damaged
        // value, so the next start finds a readable one.
        using var app = AtHome("VT_LastVersion", "1.x.0").WaitFor(EnumUIForm.UIVersionUpgradeRewardForm);
        app.Tap("Claim").Wait(2);
        Assert.Equal(500, app.Get(() => GameEntry.Data.Currency.CurrentCoin));
        Assert.Equal("1.0.0", app.Preference("VT_LastVersion"));
        Assert.True(app.CanTap("NewDeal"));
    }

    [Fact]
    public void An_install_with_only_the_legacy_key_counts_as_the_first_version()
    {
        using var app = AtHome("DataMgr_LastVersion", "0.3.0").Wait(1);
        // The old key is removed and the running version is written under the new one.
        Assert.Null(app.Preference("DataMgr_LastVersion"));
        Assert.Equal("1.0.0", app.Preference("VT_LastVersion"));
    }

    /// <summary>
    /// The game played here is one more win: 7 becomes 8, which is too few, and 8 becomes 9, which
    /// brings the page.
    /// </summary>
    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_win_animations_are_presented_at_home_after_the_ninth_win(int winsBefore, bool presented)
    {
        using var app = App.Install().WithoutAds().StartAtTable(winsBefore).DealAlmostWon().Tap("C_2_Q");
        app.WaitFor(EnumUIForm.UIGameSettleForm, limit: 60);
        app.Run(() => GameEntry.UIMgr.CloseAllPopupUI()).WaitFor(EnumUIForm.UIHomeForm).DismissPopups();
        Assert.Equal(presented, app.Get(() => GameEntry.Data.Player.HasShowWinAnimationInfoPage));
        Assert.True(app.CanTap("NewDeal"));
    }

    private static App AtHome(string key, string version) => App.Install().Set(key, version).Set("Player_totalWinCount", 1).Start();
}
