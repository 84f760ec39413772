/*
 * Interprets the host messages whose text must become a flag, a number, a purchase or a set of
 * JSON fields before listeners can use it. Receive calls a handler by name, the handler converts
 * the payload, and the result goes to a static event or straight to another SDK class. Flags are
 * compared as exact text, numbers go through ParseInt and most JSON through ParsePayload. A
 * malformed number throws out of the handler and is logged by Receive, so the listeners are not
 * called.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Solitaire.Sdk;

// Messages whose payload has a rule of its own. A payload is only parsed when somebody listens.
partial class PXVelderMessenger
{
    public delegate void OnVelderMessengerBool(bool result);
    public delegate void OnSystemAlertDidDismiss(string? tag, string? button);
    public delegate void OnShowPreAtt(bool privacyPolicyOn, float delayTime, float organicDelayPercent, float organicDelayTime);
    public delegate void OnIabSetupFinished(bool isIabSupported);
    public delegate void OnIabRestoreFinished(OVPurchase purchase);
    public delegate void OnIabRestoreFailed(string error);
    /// <summary>
    /// One event serves both outcomes, so a listener must test the error: it is null after a
    /// success and "failed" after a failure, when the purchase carries just the product id.
    /// </summary>
    public delegate void OnIabPurchaseFinished(OVPurchase purchase, string? error);
    public delegate void OnIabValidateFinished(string iapPrices);
    public delegate void OnIabSubscriptions(OVPurchase[]? subs);
    public delegate void OnFreeCurrency(int value);
    public delegate void OnFirDynamicLink(OVFirebase.MatchType matchType, string? url);
    public delegate void OnFirebaseRemoteConfig(bool isSuccess);

    public static event OnVelderMessengerBool? eventQueryNotificatonSetting, eventRewardedVideoResult;
    public static event OnVelderMessengerBool? eventCheckAppleIdLogin, eventCountryVersion;
    public static event OnSystemAlertDidDismiss? eventSystemAlert;
    public static event OnShowPreAtt? eventShowPreAtt;
    public static event OnIabSetupFinished? eventIabSetupFinished;
    public static event OnIabRestoreFinished? eventIabRestoreFinished;
    public static event OnIabRestoreFailed? eventIabRestoreFailed;
    public static event OnIabPurchaseFinished? eventIabPurchaseFinished;
    public static event OnIabValidateFinished? eventIabValidateFinished;
    public static event OnIabSubscriptions? eventIabSubscriptions;
    public static event OnFreeCurrency? eventTapjoyAddCurrency;
    public static event OnFirDynamicLink? eventFirebaseDynamicLink;
    public static event OnFirebaseRemoteConfig? eventFirebaseRemoteConfig;

    /// <summary>
    /// The comparison is exact and case-sensitive, so "True" and "1" both count as false. The three
    /// handlers below follow the same rule.
    /// </summary>
    public void onQueryNotificatonSetting(string message) => eventQueryNotificatonSetting?.Invoke(message == "true");
    public void onIabSetupFinished(string message) => eventIabSetupFinished?.Invoke(message == "true");
    public void onCountryVersion(string message) => eventCountryVersion?.Invoke(message == "true");
    public void onCheckAppleIdLoginStatus(string message) => eventCheckAppleIdLogin?.Invoke(message == "true");
    /// <summary>
    /// With no listener the arguments of a conditional call are not evaluated, so a malformed
    /// number goes unnoticed until somebody subscribes.
    /// </summary>
    public void onCMPLoadResult(string message) => OVCmp.myEventOnCmpLoadResult?.Invoke(ParseInt(message));
    public void moreDidRefresh(string message) => OVCB.OnMoreReadyMessage(message);
    public void onAppQuit(string message) => Application.Quit();

    public void productPurchaseSucceeded(string message) => eventIabPurchaseFinished?.Invoke(OVPurchase.Parse(message), null);
    public void productPurchaseFailed(string message) => eventIabPurchaseFinished?.Invoke(new() { productId = message }, "failed");
    public void productRestoreSucceeded(string message) => eventIabRestoreFinished?.Invoke(OVPurchase.Parse(message));
    public void productRestoreFailed(string message) => eventIabRestoreFailed?.Invoke(message);
    public void productValidateSucceeded(string message) => eventIabValidateFinished?.Invoke(message);

    /// <summary>
    /// Listeners get null when the payload is no array. That includes "[]", which has two
    /// characters and is too short for ParsePayload, so a listener must treat null and an empty
    /// array alike.
    /// </summary>
    public void onSubscriptions(string message) =>
        eventIabSubscriptions?.Invoke(ParsePayload(message) is JsonArray subs ? [.. subs.Select(OVPurchase.From)] : null);

    public void videoDismiss(string message)
    {
        // "1" reports true and "2" reports nothing at all; any other text, such as "0", reports
        // false.
        if (message != "2") eventRewardedVideoResult?.Invoke(message == "1");
    }

    public void onFirebaseRemoteConfig(string message)
    {
        // Stricter than videoDismiss: text other than "1" or "0" is dropped and not taken for a
        // failure.
        if (message is "1" or "0") eventFirebaseRemoteConfig?.Invoke(message == "1");
    }

    public void onShowCMP(string message)
    {
        if (message is "1" or "0") OVCmp.myEventOnShowCMP?.Invoke(message == "1");
    }

    public void addTapjoyCurrency(string message)
    {
        // Unlike the other events here, a missing listener is logged, because the amount in the
        // message is then not delivered to anyone.
        if (eventTapjoyAddCurrency is { } listeners) listeners(ParseInt(message));
        else Log.Error("addTapjoyCurrency is missing!");
    }

    public void systemAlertDidDismiss(string message)
    {
        // The listener test comes first, so the payload is not parsed for nobody. An absent or too
        // short payload ends here without a call.
        if (eventSystemAlert is not { } listeners || ParsePayload(message) is not { } data) return;
        listeners(JsonHelper.GetString(data, "tag"), JsonHelper.GetString(data, "button"));
    }

    public void onShowPreAtt(string message)
    {
        if (eventShowPreAtt is not { } listeners || ParsePayload(message) is not { } data) return;
        listeners(
            JsonHelper.GetBool(data, "privacypolicy_on"),
            JsonHelper.GetFloat(data, "delay_time"),
            JsonHelper.GetFloat(data, "organic_delay_percent"),
            JsonHelper.GetFloat(data, "organic_delay_time"));
    }

    public void onFirebaseDynamicLink(string message)
    {
        // Parses directly, without ParsePayload's length test; "{}" is stopped by the key check
        // below instead. A link is reported only if both fields are present.
        if (eventFirebaseDynamicLink is not { } listeners || JsonHelper.Parse(message) is not JsonObject data) return;
        if (!data.ContainsKey("matchType") || !data.ContainsKey("url")) return;
        // The cast turns 1 into Weak and 3 into Unique, but it does not check the range, so a
        // number outside the enum reaches the listeners as an unnamed value.
        listeners((OVFirebase.MatchType)JsonHelper.GetInt(data, "matchType"), JsonHelper.GetString(data, "url"));
    }

    public void onDataDidChange(string message)
    {
        // Parsed without looking for listeners first, since the key inside the payload decides who
        // receives it. Unknown or missing keys match no case and are ignored.
        if (ParsePayload(message) is not JsonObject data) return;
        var key = JsonHelper.GetString(data, "key");
        switch (key)
        {
            case "ab_code":
                OVABTest.OnABDataDidChange(key, data);
                break;
            case "attribution":
                SDKAdjust.OnAttributionChanged(key, data);
                break;
            case "account_id":
                // A missing "data" becomes an empty id, while one that is present may still read
                // as null. The two cases above hand over the whole object and leave its reading to
                // the receiver.
                OVGamePlugin.OnAccountIdChanged(data.ContainsKey("data") ? JsonHelper.GetString(data, "data") : "");
                break;
        }
    }

    /// <summary>The parsed payload, or null for one too short to hold anything.</summary>
    internal static JsonNode? ParsePayload(string? message) => message is { Length: > 2 } ? JsonHelper.Parse(message) : null;

    /// <summary>
    /// A leading sign and surrounding spaces are accepted, so "-5" gives -5. "12.5" throws
    /// FormatException and "2147483648" throws OverflowException, both of which Receive catches and
    /// logs.
    /// </summary>
    private static int ParseInt(string message) => int.Parse(message, CultureInfo.InvariantCulture);
}
