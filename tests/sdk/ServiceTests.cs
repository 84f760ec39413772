/*
 * Checks services of the SDK layer against the fake app and the answering host that SdkTest sets
 * up, by what they return, announce, open or do to nodes in the scene. Insets and host answers are
 * set before the nodes that depend on them are built, and the world is stepped before their
 * offsets are read. Buy plays both ends of a purchase.
 */
namespace Solitaire.Sdk.Tests;

public sealed class ServiceTests : SdkTest
{
    [Theory]
    [InlineData(-1, false, false)]
    [InlineData(600, true, true)]
    [InlineData(7200, true, false)]
    public void A_notification_is_found_to_have_fired_once(double later, bool fired, bool retained)
    {
        const double kDue = 1_800_000_000;
        MvPush.S.SetAwakenPushTime(11101, kDue);
        // The tuple is built from left to right, so isRetain is set before it is read. The later
        // look succeeds only where this one came too early: at -1 the notification is still
        // pending, at 600 it has been reported.
        Assert.Equal((fired, retained), (MvPush.S.CheckRetain(11101, OVSta.NoticeType.Wakeup, out bool isRetain, kDue + later), isRetain));
        Assert.Equal(!fired, MvPush.S.CheckRetain(11101, OVSta.NoticeType.Wakeup, kDue + 9000));
    }

    [Fact]
    public void The_feedback_mail_escapes_what_it_carries()
    {
        MvShare.Feedback2Mail(false, "1+1&cc=x");
        Assert.StartsWith(
            "mailto:feedback@example.com?subject=Email%20Title&body=Email%20Body%0A1%2B1%26cc%3Dx%0A%0Aadid%0A",
            Assert.Single(World.OpenedUrls));
    }

    [Fact]
    public void A_turn_of_the_screen_is_announced_once()
    {
        List<bool> turns = [];
        OrientationMgr.S.onOrientationChanged += turns.Add;
        Screen.Resize(960, 540);
        // The turn accounts for one entry and the forced check for the other; an unforced check
        // without a new turn adds none.
        foreach (bool force in new[] { false, false, true }) OrientationMgr.S.CheckOrientation(force);
        Assert.Equal([false, false], turns);
    }

    [Fact]
    public void Room_for_the_banner_is_given_back_by_no_ads_and_not_by_coins()
    {
        var page = new FixBanner().Stretched().Under(Scene.Root).Node;
        var button = new FixBanner().At(Anchor.Bottom, 0, 10).Under(Scene.Root).Node;
        var title = new FixBanner { bannerPosition = FixBanner.BannerPosition.Top }.At(Anchor.Top).Under(Scene.Root).Node;
        World.Step();
        Buy(Products.Coins[0]);
        Assert.Equal((50, 60, 0), (page.OffsetMin.Y, button.Y, title.Y));
        Buy(Products.NoAds[0]);
        Assert.Equal((0, 10, 0), (page.OffsetMin.Y, button.Y, title.Y));
    }

    [Fact]
    public void Fits_to_the_safe_area_are_in_whole_units_and_do_not_pile_up()
    {
        (Screen.TopInset, Answers["getSafeAreaBottom"]) = (22.35f, 10);
        var title = new FixIphoneX(FixIphoneX.FixType.Top).Under(Scene.Root);
        var page = new FixBannerOrIphoneX(FixBannerOrIphoneX.FixIphoneXType.Full, FixBannerOrIphoneX.BannerPosition.Bottom);
        page.Stretched().Under(Scene.Root);
        World.Step();
        // A second fit must leave the offsets as they are. Added again, the bottom would be 140
        // and not 70, which is 50 for the banner and 20 for the safe area.
        page.ScreenSizeChanged();
        Assert.Equal((-44, -44, 70), (title.Node.Y, page.Node.OffsetMax.Y, page.Node.OffsetMin.Y));
    }

    private static void Buy(IAPData product)
    {
        IAPMgr.S.StartPurchase(product);
        IAPMgr.S.OnIabPurchaseFinished(new OVPurchase { productId = product.iapId }, null);
    }
}
