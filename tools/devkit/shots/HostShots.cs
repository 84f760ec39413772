/*
 * Pictures the desktop host's panels without the game behind them. Open starts the app on a scene
 * of its own, installs the host and then sends one request through the SDK classes; further taps
 * act on the panel that the request opened.
 */
using Solitaire.Host;
using Solitaire.Sdk;

namespace Solitaire.Devkit;

/// <summary>The host's panels, each opened through the bridge over bare felt.</summary>
internal sealed class HostShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("HostVideo", app => Open(app, static () => OVAd.ShowVideoOnly(""))),
        new("HostVideo-Watched", app => Open(app, static () => OVAd.ShowVideoOnly("")).Wait(3)),
        new("HostInterstitial", app => Open(app, static () => OVCB.ShowInterstitial(""))),
        new("HostBanner", app => Open(app, static () => KQJni.ShowAD(true, false, "", 0)).Run(static () => KQJni.Toast("Saved")).Wait(1)),
        new("HostPurchase", app => Open(app, static () => OVIAP.StartPurchase(Products.Coins[1].iapId))),
        new("HostPurchase-Bundle", app => Open(app, static () => OVIAP.StartPurchase(Products.NoAds[1].iapId))),
        new("HostSignIn", app => Open(app, static () => OVFacebook.Login())),
        new("HostSignIn-Profiles", app => Open(app, static () => OVFacebook.Login()).Tap("HostAccept").Wait(1)
            .Run(BindAndAskAgain).Wait(1)),
        new("HostPermission", app => Open(app, static () => KQJni.DoNotificationAuthorization())),
        new("HostConsent", app => Open(app, static () => OVAd.ShowConsent())),
        new("HostShare", app => Open(app, static () =>
            OVVelderShare.ShareViaOS("Play with me!", OrvaneConfigMgr.kFacebookURL, "", default))),
        new("HostReview", app => Open(app, static () => OVGoogleReview.OpenGoogleReview())),
        new("HostPrivacy", app => Open(app, static () => KQJni.ShowPrivacyPolicy())),
    ];

    /// <summary>
    /// The request runs in a separate step after the start, because the host must be installed
    /// before anything is asked of it.
    /// </summary>
    private static App Open(App app, Action request) => app.Start(static () =>
    {
        Translation.Of(Application.Device.Locale).Use();
        Kit.Felt().Under(Scene.Root);
        DesktopHost.Install();
    }).Run(request).Wait(1.2);

    /// <summary>
    /// Needs a sign-in that was accepted, hence the HostAccept tap before it: the token's fields
    /// are used without a null check. Binding the login first lets the second Login be pictured
    /// with an account already known.
    /// </summary>
    private static void BindAndAskAgain()
    {
        var login = new OVFacebook.Token(OVFacebook.GetToken());
        OVCloudClient.FacebookLogin(login.token!, login.userId!, false);
        OVFacebook.Login();
    }
}
