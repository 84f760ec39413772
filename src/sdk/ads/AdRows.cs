namespace Solitaire.Sdk;

/// <summary>The two names of an ad slot, from which its remote keys are built.</summary>
public sealed record AdToken(int adId, string adShortType, string adName);

/// <summary>Whether a slot is on, and whether the no-ads purchase turns it off.</summary>
public sealed record AdSwitch(int adId, bool isOn, bool supportNoAd);

/// <summary>The player level from which a slot may show.</summary>
public sealed record AdOpenLevel(int adId, int openLevel);

/// <summary>The seconds before a slot's interstitial.</summary>
public sealed record AdDelay(int adId, float delay);

/// <summary>How many cached ads a slot needs before it shows one.</summary>
public sealed record AdRequireNums(int adId, int requireNums);

/// <summary>The mask of ad networks that may serve a slot; -1 is any.</summary>
public sealed record AdPlatformFilter(int adId, long platform);

/// <summary>One kind of ad under each of its names; <c>adEnumName</c> names a member of <see cref="ADMgr.AdType"/>.</summary>
public sealed record AdTypeInfo(string adType, string adShortType, string ad2CType, string adEnumName);
