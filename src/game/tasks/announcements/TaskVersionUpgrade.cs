namespace Solitaire.Game;

/// <summary>Thanks the player with coins, once, at the first home entry after the app has been updated.</summary>
public sealed class TaskVersionUpgrade : BaseTaskBehaviour
{
    /// <summary>The version assumed for an install that has only the legacy key.</summary>
    public const string kFunctionDefaultVersion = "1.0.0";

    private const string kLegacyKey = "DataMgr_LastVersion";
    private const int kGiftCoins = 200;
    private const int kPauseMilliseconds = 300;
    private const int kFlightMilliseconds = 1500;

    private static readonly StoredText kLastVersion = new("VT_LastVersion");

    /// <summary>The app version for which the gift was last settled.</summary>
    public static string LastVersion { get => kLastVersion.Get(); set => kLastVersion.Set(value); }

    /// <summary>A gift is due in this home entry.</summary>
    public bool IsVersionUpgrade { get; private set; }

    /// <summary>The version that the app has been updated from, if it has.</summary>
    public static string? GetIsUpgradeFromAppVersion()
    {
        string current = KQJni.GetAppVersion();
        if (LastVersion.Length == 0)
        {
            bool isLegacy = PlayerPrefsMgr.HasKey(kLegacyKey);
            if (isLegacy) PlayerPrefsMgr.DeleteKey(kLegacyKey, backup: true);
            LastVersion = isLegacy ? kFunctionDefaultVersion : current;
        }
        return InvariantText.ToVersionNumber(LastVersion) < InvariantText.ToVersionNumber(current) ? LastVersion : null;
    }

    /// <summary>For testers: the next home entry brings the gift again.</summary>
    public static void ClearLastVersion() => LastVersion = "0.0.1";

    protected override void OnFirstFrame()
    {
        Handle<EnterProcedureMainDataParam>(EnumTaskType.EnterProcedureMainData, 0, CheckVersionUpgrade);
        HandleAsync(EnumTaskType.MainPagePopupUI, -1, OnMainPagePopupUI, onCancel: CancelFlyCoin);
    }

    private static void CancelFlyCoin()
    {
        GameEntry.UI.CloseUIForm(EnumUIForm.UITokensFlyEffectForm);
        GameEntry.Data.Currency.RefreshDisplayingCoin();
    }

    private void CheckVersionUpgrade(EnterProcedureMainDataParam entry)
    {
        IsVersionUpgrade = GetIsUpgradeFromAppVersion() != null;
        if (IsVersionUpgrade) entry.BlockCount++;
    }

    private async Task OnMainPagePopupUI(CancellationToken token)
    {
        if (!IsVersionUpgrade) return;

        var form = await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIVersionUpgradeRewardForm, kGiftCoins);
        CoinLedger.Gain("update", kGiftCoins);
        (LastVersion, IsVersionUpgrade) = (KQJni.GetAppVersion(), false);

        await GameEntry.UI.WaitUIFormClose(form, Lifetime);
        await Wait.Milliseconds(kPauseMilliseconds, Lifetime);
        ReduceBlock("VersionUpgrade");
        SceneVariables.CoinPart?.FlyCoinEffect(kGiftCoins, token: Lifetime).Forget();
        await Wait.Milliseconds(kFlightMilliseconds, token);
    }
}
