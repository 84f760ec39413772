/*
 * Keeps a form clear of screen cut-outs and makes room for the ad banner. FixBanner moves one
 * edge, or the whole node, by the banner's height and remembers the old value; until the player
 * has won a game it waits for FixBannerEventArgs and tries again. Once room is made, it listens
 * for the purchase that removes ads, which puts the old value back. At most one of the two
 * subscriptions is held at a time.
 */
namespace Solitaire.Game;

partial class UGuiFormEx
{
    private const float kMinBannerHeight = 168;

    protected FixLongScreenType m_fixLongScreenLongScreenType;
    protected BannerPosition m_bannerPosition;

    /// <summary>
    /// None means that no room has been made; any other value names what m_fixedYValue must be
    /// written back to.
    /// </summary>
    private FixedBannerType m_fixedBannerType;
    private float m_fixedYValue;
    /// <summary>
    /// Set only while subscribed, so that unsubscribing reaches the very component that was
    /// subscribed to.
    /// </summary>
    private EventComponent? m_bannerEvents;
    private bool m_awaitsNoAds;

    /// <summary>How a form keeps clear of a screen's cut-outs.</summary>
    public enum FixLongScreenType
    {
        None = 0,
        Bottom = 1,
        Top = 2,
        Full = 3,
        TopFill = 4,
    }

    /// <summary>The edge that gives way to the banner.</summary>
    public enum BannerPosition
    {
        None = 0,
        Top = 1,
        Bottom = 2,
    }

    /// <summary>The value that was changed to make room for the banner.</summary>
    private enum FixedBannerType
    {
        None = 0,
        OffsetMin = 1,
        OffsetMax = 2,
        AnchoredPosition = 3,
    }

    /// <summary>
    /// An override picks the node to fit, or returns null to leave the form alone.
    /// </summary>
    protected virtual Node? GetFixLongScreenRectTransform() => Node;

    protected virtual Node? GetFixBannerRectTransform() => Node;

    /// <summary>
    /// Called after room was made, for forms that must adjust more than the one node.
    /// </summary>
    protected virtual void OnFixBannerSucceed()
    {
    }

    private static float ReadY(Node node, FixedBannerType value) => value switch
    {
        FixedBannerType.OffsetMin => node.OffsetMin.Y,
        FixedBannerType.OffsetMax => node.OffsetMax.Y,
        _ => node.Y,
    };

    /// <summary>
    /// Does nothing for None, so undoing a fix that changed nothing is harmless.
    /// </summary>
    private static void WriteY(Node node, FixedBannerType value, float y)
    {
        if (value == FixedBannerType.OffsetMin) node.OffsetMin = node.OffsetMin with { Y = y };
        else if (value == FixedBannerType.OffsetMax) node.OffsetMax = node.OffsetMax with { Y = y };
        else if (value == FixedBannerType.AnchoredPosition) node.Y = y;
    }

    // The fits other than None are the safe-area fitter's, in its order.
    private void FixLongScreenX()
    {
        if (m_fixLongScreenLongScreenType == FixLongScreenType.None || GetFixLongScreenRectTransform() is not { } node) return;
        // The fitter has no None and counts from 0, hence the minus one: Bottom, 1 here, is 0
        // there.
        FixIphoneX.Fit(node, (FixIphoneX.FixType)(m_fixLongScreenLongScreenType - 1));
    }

    private void FixBanner()
    {
        // The second test keeps a repeated call from adding the height twice.
        if (m_bannerPosition == BannerPosition.None || m_fixedBannerType != FixedBannerType.None) return;
        // Each try starts without subscriptions, as this may run again from the event and would
        // otherwise subscribe twice.
        StopAwaitingBannerChanges();
        if (GameEntry.Data.Player.TotalWinCount <= 0)
        {
            m_bannerEvents = GameEntry.Event;
            m_bannerEvents.Subscribe(FixBannerEventArgs.EventId, OnFixBannerEvent);
            return;
        }

        var hasNoBanner = (KQJni.IsIAPSupported() && KQJni.IsIAPNoAD()) || KQJni.IsLowEndDevice();
        if (hasNoBanner || GetFixBannerRectTransform() is not { } node) return;
        // An ad height of 150 still gets 168; one of 200 gets 200.
        MakeRoom(node, Math.Max(KQJni.GetAdHeight(), kMinBannerHeight));
        m_awaitsNoAds = true;
        IAPMgr.S.eventPurchaseSuccessed += OnIapPurchaseSucceed;
        OnFixBannerSucceed();
    }

    private void MakeRoom(Node node, float height)
    {
        // A node stretched from bottom to top gives way with one edge and gets shorter; any other
        // keeps its height and moves.
        var isStretched = node.AnchorMin.Y == 0 && node.AnchorMax.Y == 1;
        m_fixedBannerType = (m_bannerPosition, isStretched) switch
        {
            (BannerPosition.Top, true) => FixedBannerType.OffsetMax,
            (BannerPosition.Bottom, true) => FixedBannerType.OffsetMin,
            (BannerPosition.Bottom, false) => FixedBannerType.AnchoredPosition,
            _ => FixedBannerType.None,
        };
        m_fixedYValue = ReadY(node, m_fixedBannerType);
        // With a height of 168 and an old value of 0, a stretched node's lower edge goes to 168
        // for a bottom banner, its upper edge to -168 for a top one.
        WriteY(node, m_fixedBannerType, m_fixedYValue + (m_bannerPosition == BannerPosition.Top ? -height : height));
    }

    private void UndoFixBanner()
    {
        if (GetFixBannerRectTransform() is not { } node) return;
        // Writes the remembered value back rather than subtracting the height, so a change made to
        // it meanwhile is lost.
        WriteY(node, m_fixedBannerType, m_fixedYValue);
        m_fixedBannerType = FixedBannerType.None;
    }

    private void OnFixBannerEvent(object? sender, GameEventArgs e) => FixBanner();

    private void OnIapPurchaseSucceed(IAPData product)
    {
        // Other purchases leave the banner, and so the gap, in place.
        if (product is not IAPNoADBundle) return;
        StopAwaitingBannerChanges();
        UndoFixBanner();
    }

    // Both outlast a closing, so that a form kept for reuse has the right gap; neither may outlast the form.
    private void StopAwaitingBannerChanges()
    {
        m_bannerEvents?.Unsubscribe(FixBannerEventArgs.EventId, OnFixBannerEvent);
        if (m_awaitsNoAds) IAPMgr.S.eventPurchaseSuccessed -= OnIapPurchaseSucceed;
        (m_bannerEvents, m_awaitsNoAds) = (null, false);
    }
}
