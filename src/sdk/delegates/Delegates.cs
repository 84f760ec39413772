namespace Solitaire.Sdk;

/// <summary>What the ad manager needs of the app.</summary>
public interface ADMgrDelegate
{
    /// <summary>Loads the ad table of that name and, on success only, calls back with its text.</summary>
    void LoadAdConfig(string adConfigName, Action<string?> callback);

    void AdPresentCallback(OVAd.AdType adType, string? token, string? platform);

    void AdDismissCallback(OVAd.AdType adType, string? token, string? platform);
}

/// <summary>What the SDK layer needs of the player's data.</summary>
public interface CommonDataMgrDelegate
{
    /// <summary>The count of app-open days that was last reported.</summary>
    int LastOpenDays { get; set; }

    int GetTotalPlayCount();

    int GetTotalWinCount();

    int GetTodayWatchVideoCount();

    void SetTodayWatchVideoCount(int count);

    void BackupWithDeviceID();

    string GetAdjustId();

    /// <summary>Plans the local notifications again.</summary>
    void OnRefreshPush();

    BaseTAData GetTAData();

    BasePlayer GetPlayerData();
}

/// <summary>What the purchase manager needs of the app: its products, and granting them.</summary>
public interface CommonIAPMgrDelegate
{
    bool IsIAPSupported();

    IAPDataNormal[] GetAllNormalIapDatas();

    IAPNoADBundle[] GetAllNoADBundleDatas();

    /// <summary>The first notice of every successful purchase.</summary>
    void OnIabPurchaseFinishedSetTime();

    /// <summary>Whether <see cref="OnIabPurchaseFinishedApply"/> can grant that many of the product in full.</summary>
    bool CanApply(IAPData iapData, int quantity);

    void OnIabPurchaseFinishedApply(IAPData iapData, int quantity);

    void OnIabPurchaseFinishedError(string error);
}

/// <summary>What the SDK layer tells the app's tasks.</summary>
public interface CommonTaskMgrDelegate
{
    /// <summary>A rewarded video, or the ad shown in its place, was watched to the end.</summary>
    void OnWatchVideo();
}

/// <summary>What the SDK layer may put on the app's screen.</summary>
public interface CommonUIMgrDelegate
{
    void ShowAlert(string titleText, string contentText, string? doneButtonText, Action? doneCallback, bool hideClose);

    /// <summary>Opens or closes the ad-break overlay, which the player may cancel by hand after the lock, in seconds.</summary>
    void ShowADBreak(bool bShow, float lockDuration, Action? manualCancelCallback);

    void ShowMessage(string content);
}

/// <summary>Where the SDK layer's wording comes from.</summary>
public interface LocalizationMgrDelegate
{
    string GetText(string key);
}
