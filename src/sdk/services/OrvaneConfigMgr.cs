/*
 * Gives static access to the build's values. Every property goes through Current, which picks the
 * config of the instance in the scene or else the shared defaults. Nothing is cached, so the same
 * property can change its answer when an instance comes or goes.
 */
namespace Solitaire.Sdk;

/// <summary>Serves the build's config asset. While none is placed in the scene, as during a restart, the defaults answer.</summary>
public sealed class OrvaneConfigMgr : SingletonComponent<OrvaneConfigMgr>
{
    private static readonly OrvaneConfig kDefaults = new();

    public static string kAppId => Current.kAppId;
    public static string kAppAB => Current.kAppAB;
    public static string kABTestVersion => Current.kABTestVersion;
    public static string kDataVersion => Current.kDataVersion;
    public static string kFacebookURL => Current.kFacebookURL;
    public static string kMailFeedback => Current.kAndroidMailFeedback;
    public static string kStoreLink => Current.kAndroidStoreLink;
    public static IReadOnlyList<string> AdjustLevelPassedTokens => Current.AdjustLevelPassedTokens;
    public static IReadOnlyList<string> AdjustLoginTokens => Current.AdjustLoginTokens;
    public static int ad_native_altBbanner => Current.ad_native_altBbanner;
    public static int ad_inter_altVideo => Current.ad_inter_altVideo;
    public static int ad_dcb_altFull => Current.ad_dcb_altFull;

    /// <summary>
    /// Can be set only while the instance is being created; an instance given none answers with the
    /// defaults.
    /// </summary>
    public OrvaneConfig Config { private get; init; } = kDefaults;

    /// <summary>
    /// Exists() is asked first, so S is read only when there is an instance.
    /// </summary>
    private static OrvaneConfig Current => Exists() ? S!.GetConfig() : kDefaults;

    public OrvaneConfig GetConfig() => Config;
}
