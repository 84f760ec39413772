namespace Solitaire.Sdk;

/// <summary>The fixed values of a build; the defaults are those of this one.</summary>
public sealed record OrvaneConfig
{
    public string kAppId { get; init; } = "solitaire-desktop";
    public string kAppAB { get; init; } = "ab_version";
    public string kABTestVersion { get; init; } = "1.3.51";
    public string kDataVersion { get; init; } = "1.1.4";
    public string kFacebookURL { get; init; } = "https://social.example.com/solitaire";
    public string kAndroidMailFeedback { get; init; } = "feedback@example.com";
    public string kAndroidStoreLink { get; init; } = "https://store.example.com/solitaire";
    public string kOtherMailFeedback { get; init; } = "feedback@example.org";
    public string kOtherStoreLink { get; init; } = "https://store.example.org/solitaire";

    /// <summary>The attribution events of the first six level milestones.</summary>
    public IReadOnlyList<string> AdjustLevelPassedTokens { get; init; } = ["lvl003", "lvl005", "lvl010", "lvl020", "lvl030", "lvl050"];

    /// <summary>The attribution events of the ten login-day milestones.</summary>
    public IReadOnlyList<string> AdjustLoginTokens { get; init; } =
        ["day002", "day003", "day004", "day005", "day006", "day007", "day008", "day009", "day010", "day014"];

    public int ad_native_altBbanner { get; init; } = 22;

    /// <summary>The interstitial slot shown in place of a rewarded video.</summary>
    public int ad_inter_altVideo { get; init; } = 32;

    /// <summary>The cross-promotion slot shown in place of an interstitial.</summary>
    public int ad_dcb_altFull { get; init; } = 45;
}
