namespace Solitaire.Sdk;

/// <summary>A handle on one of the host's classes. Each facade makes its calls through one of these, its twin.</summary>
public readonly record struct HostClass(string Name)
{
    public const string kTemplate = "com.cocos2d.orvane.template.KQJni";
    public const string kFacebook = "com.cocos2d.orvane.template.VelderFB";
    public const string kShare = "com.cocos2d.orvane.template.VelderShare";
    public const string kFirebase = "com.cocos2d.orvane.template.VelderFirebase";
    public const string kABTest = "com.velder.orvane.ABTest";
    public const string kGame = "com.velder.orvane.VelderGame";
    public const string kSystem = "com.velder.orvane.VelderSystem";
    public const string kAdjust = "com.velder.orvane.VelderAdjust";
    public const string kPermissions = "com.velder.orvane.Permissions";
    public const string kBilling = "com.orvane.billing.VelderIap";
    public const string kAnalytics = "com.orvane.sdk.TA";
    public const string kReview = "com.orvane.googlereview.IOrvaneReviewManager";
    public const string kAppConfig = "com.pemlo.orvanegameshow.AppConfig";
    public const string kStats = "com.pemlo.orvanegameshow.OrvaneSta";
    public const string kCloud = "com.pemlo.orvanegameshow.OrvaneCloud";
    public const string kCloudClient = "com.pemlo.orvanegameshow.CloudClient";

    public void Call(string method, params object?[] arguments) => Call<object?>(method, arguments);

    /// <summary>Makes a call that takes the player to a screen of the host, and marks the coming pause as the app's own doing.</summary>
    public void CallAway(string method, params object?[] arguments)
    {
        KQJni.sIsPausedByApp = true;
        Call(method, arguments);
    }

    public T Call<T>(string method, params object?[] arguments)
    {
        var host = Bridge.Host ?? throw new InvalidOperationException($"No host is installed to answer {Name}.{method}.");
        return (T)host.Call(Name, method, arguments)!;
    }
}
