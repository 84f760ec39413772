namespace Solitaire.Sdk;

/// <summary>The base of the components that make room for the banner, and give it back when the player buys no-ads.</summary>
public abstract class BannerFitter : Behaviour
{
    private Action? m_undo;

    /// <summary>Puts back the one value that the fit changed.</summary>
    public void Reset()
    {
        m_undo?.Invoke();
        m_undo = null;
    }

    public void OnIapPurchaseSuccessed(IAPData iapData)
    {
        if (iapData is not IAPNoADBundle) return;
        IAPMgr.S.eventPurchaseSuccessed -= OnIapPurchaseSuccessed;
        Reset();
    }

    private protected static bool HasBanner => !IAPMgr.S.AreAdsRemoved && !KQJni.IsLowEndDevice();

    protected override void OnDestroyed() => IAPMgr.S.eventPurchaseSuccessed -= OnIapPurchaseSuccessed;

    /// <summary>Shortens a node that stretches from top to bottom, and lifts any other above a bottom banner.</summary>
    private protected void MakeRoom(bool atTop)
    {
        bool stretches = Node is { AnchorMin.Y: 0, AnchorMax.Y: 1 };
        float height = KQJni.GetAdHeight();
        if (stretches && atTop) Shift(Node.OffsetMax.Y, -height, y => Node.OffsetMax = Node.OffsetMax with { Y = y });
        else if (stretches) Shift(Node.OffsetMin.Y, height, y => Node.OffsetMin = Node.OffsetMin with { Y = y });
        else if (!atTop) Shift(Node.Y, height, y => Node.Y = y);

        IAPMgr.S.eventPurchaseSuccessed -= OnIapPurchaseSuccessed;
        IAPMgr.S.eventPurchaseSuccessed += OnIapPurchaseSuccessed;
    }

    private void Shift(float from, float by, Action<float> set)
    {
        m_undo = () => set(from);
        set(from + by);
    }
}
