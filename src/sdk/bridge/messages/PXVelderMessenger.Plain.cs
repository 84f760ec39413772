/*
 * Relays host messages to static events without reading them, so the meaning and format of the
 * text are a matter between the host and the listeners. Receive looks a handler up by the
 * message's name, and the handler raises its one event with the same string. A message that nobody
 * listens to is dropped silently and is not kept for later subscribers, so a listener must be in
 * place before the host answers. To add a message, declare an event and a public instance method
 * that has the host's exact name and takes one string.
 */
namespace Solitaire.Sdk;

// Messages whose payload is passed on as it came.
partial class PXVelderMessenger
{
    /// <summary>
    /// Also the type of the ad events that Report raises, so a change to its signature reaches the
    /// ad handlers too.
    /// </summary>
    public delegate void OnVelderMessenger(string message);
    /// <summary>
    /// The delegates from here on have the same shape but are distinct types. A method fits any of
    /// them, while a stored delegate of one type cannot be added to an event of another.
    /// </summary>
    public delegate void CloudClientCallback(string res);
    public delegate void OnPlatformLogin(string token);
    public delegate void OnPlatformFriends(string friends);
    public delegate void OnPlatformShare(string result);
    public delegate void OnPlatformAppInvite(string result);
    public delegate void OnPlatformGameRequest(string result);
    public delegate void OnPlatformGraphRequest(string result);
    public delegate void OnPlatformPromotionCode(string code);
    public delegate void OnFirShortUrl(string url);

    /// <summary>
    /// The events are static and outlive any one messenger. A listener stays subscribed, and is
    /// kept in memory, until it removes itself.
    /// </summary>
    public static event OnVelderMessenger? eventEcpmDidLaunch, eventConsentDismiss, eventAuthEnterGame, eventAttContinue;
    public static event OnVelderMessenger? eventWillPresentNotification, eventDidReceiveNotification, eventStartInterstitialDidClose;
    public static event OnVelderMessenger? eventStartInterstitialDidShow, eventStartInterstitialDidClick, eventInterstitialDidShow;
    public static event OnVelderMessenger? eventInterstitialDidClick, eventInterstitialDidClose, eventStickeeDidShow;
    public static event OnVelderMessenger? eventStickeeDidClick, eventMoreDidShow, eventMoreDidClick, eventNativeXDismissed;
    public static event OnVelderMessenger? eventBannerDidLoad, eventTapjoyContentReady, eventTapjoyContentDidAppear;
    public static event OnVelderMessenger? eventTapjoyContentDidDisappear, eventVelderShareResult, eventVelderPermissionResult;
    public static event OnVelderMessenger? eventGoogleReviewShowResult, eventNetworkInfo, eventAppleIdLogin, eventCloudAuth;
    public static event OnVelderMessenger? eventCloudPullData, eventCloudPushData, eventCloudPullDeviceData, eventCloudPushDeviceData;
    public static event OnVelderMessenger? eventCloudDeleteAccount, eventCloudCancelDeleteAccount, eventCloudAccountStatusInfo;
    /// <summary>
    /// These report under names close to the eventCloud ones above but come from other messages, so
    /// subscribing to one set does not bring the results of the other.
    /// </summary>
    public static event CloudClientCallback? eventOnDeviceLogin, eventOnFacebookLogin, eventOnAppleLogin, eventOnBindInfo;
    public static event CloudClientCallback? eventOnDeleteAccount, eventOnCancelDeleteAccount, eventOnUploadPlayer, eventOnDownloadPlayer;
    public static event CloudClientCallback? eventOnDeletePlayer, eventOnRefreshToken;
    public static event OnPlatformLogin? eventPlatformLogin;
    public static event OnPlatformFriends? eventPlatformFriends;
    public static event OnPlatformShare? eventPlatformShare;
    public static event OnPlatformAppInvite? eventPlatformAppInvite;
    public static event OnPlatformGameRequest? eventPlatformGameRequest;
    public static event OnPlatformGraphRequest? eventPlatformGraphRequest;
    public static event OnPlatformPromotionCode? eventPlatformPromotionCode;
    public static event OnFirShortUrl? eventFirebaseShortUrl;

#pragma warning disable CS0067 // Part of the contract, though no message raises them.
    /// <summary>
    /// Listeners may subscribe to these, but no handler in this class calls them.
    /// </summary>
    public static event OnVelderMessenger? eventCloudDataCreateUid, eventCloudDataCheckToken, eventCloudDataRefreshStatus;
    public static event OnVelderMessenger? eventCloudDataAuthFacebook, eventCloudDataGetPlayer, eventCloudDataUploadPlayer;
    public static event OnVelderMessenger? eventCloudDataDeletePlayer;
#pragma warning restore CS0067

    /// <summary>
    /// Listeners run one after another inside Receive. If one throws, those after it miss the
    /// message, and a JsonException or FormatException from its own parsing is logged as a
    /// malformed message from the host.
    /// </summary>
    public void onEcpmLaunched(string message) => eventEcpmDidLaunch?.Invoke(message);
    public void onConsentDismissWithResult(string message) => eventConsentDismiss?.Invoke(message);
    public void onAuthEnterGame(string message) => eventAuthEnterGame?.Invoke(message);
    public void onAttContinue(string message) => eventAttContinue?.Invoke(message);
    public void willPresentNotification(string message) => eventWillPresentNotification?.Invoke(message);
    public void didReceiveNotification(string message) => eventDidReceiveNotification?.Invoke(message);

    public void startInterstitialDidClose(string message) => eventStartInterstitialDidClose?.Invoke(message);
    public void startInterstitialDidShow(string message) => eventStartInterstitialDidShow?.Invoke(message);
    public void startInterstitialDidClick(string message) => eventStartInterstitialDidClick?.Invoke(message);
    /// <summary>
    /// Separate from onInterstitialShown and its siblings, which also inform OVAd. These three do
    /// not touch the ad facade.
    /// </summary>
    public void interstitialDidShow(string message) => eventInterstitialDidShow?.Invoke(message);
    public void interstitialDidClick(string message) => eventInterstitialDidClick?.Invoke(message);
    public void interstitialDidClose(string message) => eventInterstitialDidClose?.Invoke(message);
    public void stickeeDidShow(string message) => eventStickeeDidShow?.Invoke(message);
    public void stickeeDidClick(string message) => eventStickeeDidClick?.Invoke(message);
    /// <summary>
    /// The refresh message of this group, moreDidRefresh, is handled elsewhere in the class and
    /// goes to OVCB, not to an event here.
    /// </summary>
    public void moreDidShow(string message) => eventMoreDidShow?.Invoke(message);
    public void moreDidClick(string message) => eventMoreDidClick?.Invoke(message);
    public void onNativeXDismissed(string message) => eventNativeXDismissed?.Invoke(message);
    /// <summary>
    /// The name hides the kind of ad: this raises eventBannerDidLoad, whereas onBannerLoaded goes
    /// to OVAd and raises no event here.
    /// </summary>
    public void adDidLoad(string message) => eventBannerDidLoad?.Invoke(message);
    public void tapjoyContentIsReady(string message) => eventTapjoyContentReady?.Invoke(message);
    public void tapjoyContentDidAppear(string message) => eventTapjoyContentDidAppear?.Invoke(message);
    public void tapjoyContentDidDisappear(string message) => eventTapjoyContentDidDisappear?.Invoke(message);

    /// <summary>
    /// The onFB messages come out under eventPlatform names, each with its own delegate type. The
    /// login here is a different message from onFacebookLogin, which raises eventOnFacebookLogin.
    /// </summary>
    public void onFBLogin(string message) => eventPlatformLogin?.Invoke(message);
    public void onFBFriends(string message) => eventPlatformFriends?.Invoke(message);
    public void onFBShare(string message) => eventPlatformShare?.Invoke(message);
    public void onFBAppInvite(string message) => eventPlatformAppInvite?.Invoke(message);
    public void onFBGameRequest(string message) => eventPlatformGameRequest?.Invoke(message);
    public void onFBGraphRequest(string message) => eventPlatformGraphRequest?.Invoke(message);
    public void onFBPromotionCode(string message) => eventPlatformPromotionCode?.Invoke(message);

    public void onVelderShareResult(string message) => eventVelderShareResult?.Invoke(message);
    /// <summary>
    /// The event's name does not follow the message's: a permission result comes out as
    /// eventVelderPermissionResult.
    /// </summary>
    public void onRequestPermissionsResult(string message) => eventVelderPermissionResult?.Invoke(message);
    public void onGoogleReviewShowResult(string message) => eventGoogleReviewShowResult?.Invoke(message);
    public void onFirebaseShortUrl(string message) => eventFirebaseShortUrl?.Invoke(message);
    public void onNetworkInfo(string message) => eventNetworkInfo?.Invoke(message);
    /// <summary>
    /// One of three Apple messages: this one passes its text on, onAppleLogin raises
    /// eventOnAppleLogin, and onCheckAppleIdLoginStatus reduces its text to a flag.
    /// </summary>
    public void onAppleIdLogin(string message) => eventAppleIdLogin?.Invoke(message);

    public void onCloudAuth(string message) => eventCloudAuth?.Invoke(message);
    public void onCloudPullData(string message) => eventCloudPullData?.Invoke(message);
    public void onCloudPushData(string message) => eventCloudPushData?.Invoke(message);
    public void onCloudPullDeviceData(string message) => eventCloudPullDeviceData?.Invoke(message);
    public void onCloudPushDeviceData(string message) => eventCloudPushDeviceData?.Invoke(message);
    /// <summary>
    /// Not to be confused with onDeleteAccount, which raises eventOnDeleteAccount. The cancel
    /// messages are paired in the same way.
    /// </summary>
    public void onCloudDeleteAccount(string message) => eventCloudDeleteAccount?.Invoke(message);
    public void onCloudCancelDeleteAccount(string message) => eventCloudCancelDeleteAccount?.Invoke(message);
    /// <summary>
    /// Comes out as eventCloudAccountStatusInfo, so a search for the message's name will not find
    /// its listeners.
    /// </summary>
    public void onCloudGetAccountStatus(string message) => eventCloudAccountStatusInfo?.Invoke(message);

    public void onDeviceLogin(string message) => eventOnDeviceLogin?.Invoke(message);
    public void onFacebookLogin(string message) => eventOnFacebookLogin?.Invoke(message);
    public void onAppleLogin(string message) => eventOnAppleLogin?.Invoke(message);
    public void onBindInfo(string message) => eventOnBindInfo?.Invoke(message);
    public void onDeleteAccount(string message) => eventOnDeleteAccount?.Invoke(message);
    public void onCancelDeleteAccount(string message) => eventOnCancelDeleteAccount?.Invoke(message);
    /// <summary>
    /// Raises eventOnUploadPlayer and not eventCloudDataUploadPlayer; the same holds for the
    /// deletion below.
    /// </summary>
    public void onUploadPlayer(string message) => eventOnUploadPlayer?.Invoke(message);
    public void onDownloadPlayer(string message) => eventOnDownloadPlayer?.Invoke(message);
    public void onDeletePlayer(string message) => eventOnDeletePlayer?.Invoke(message);
    public void onRefreshToken(string message) => eventOnRefreshToken?.Invoke(message);
}
