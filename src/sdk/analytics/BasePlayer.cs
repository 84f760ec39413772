namespace Solitaire.Sdk;

/// <summary>The base of the app's player record. It owns the analytics account, whose id grows from the attribution id.</summary>
public class BasePlayer : GameBehaviour
{
    public string AccountId { get => GetAccountId(); set => SetAccountId(value); }

    public string AdjustId { set => SetAdjustId(value); }

    private bool HasAccount => !string.IsNullOrEmpty(AccountId);

    public virtual string GetAccountId() => "";

    public virtual void SetAccountId(string id) { }

    public virtual string GetAdjustId() => "";

    public virtual void SetAdjustId(string id) { }

    /// <summary>Logs the account in, and finishes its set-up as soon as the attribution id is known.</summary>
    public void LoadAccountId()
    {
        if (HasAccount) BaseTAData.SdkLogin(AccountId);
        SDKAdjust.eventAttributionChanged -= AttributionChangedCallback;
        if (SDKAdjust.AdjustGetAdid() is { Length: > 0 } adid) SetTaData(adid, HasAccount);
        else SDKAdjust.eventAttributionChanged += AttributionChangedCallback;
    }

    public void SetTaData(string adjust_id, bool accountExists)
    {
        AdjustId = adjust_id;
        if (!accountExists)
        {
            AccountId = $"{adjust_id}{Utils.GetSystemTimeTicks()}";
            BaseTAData.SdkLogin(AccountId);
        }
        OnSetTaData(adjust_id);
        if (KQJni.IsTestOn("AccountId")) KQJni.Toast($"获取成功AccountId: {AccountId} distinctId: {SdkTA.GetDistinctId()}");
    }

    /// <summary>Both ids are stored and the account is logged in.</summary>
    protected virtual void OnSetTaData(string adjustAdId) { }

    private void AttributionChangedCallback(SDKAdjust.Attribution attribution)
    {
        SDKAdjust.eventAttributionChanged -= AttributionChangedCallback;
        SetTaData(attribution.adid ?? "", HasAccount);
    }
}
