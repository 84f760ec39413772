namespace Solitaire.Sdk;

/// <summary>Fits its node to both the safe area and the banner, and can do so afresh after the screen has changed size.</summary>
public sealed class FixBannerOrIphoneX(FixBannerOrIphoneX.FixIphoneXType iphoneXType, FixBannerOrIphoneX.BannerPosition bannerPosition)
    : BannerFitter
{
    private (Vector2 OffsetMin, Vector2 OffsetMax, Vector2 AnchoredPosition) m_original;

    /// <summary>No safe-area fit, and then those of <see cref="Sdk.FixIphoneX.FixType"/> in their order.</summary>
    public enum FixIphoneXType
    {
        None,
        Bottom,
        Top,
        Full,
        TopFill,
    }

    /// <summary>The edge of the screen that the banner is on, if any.</summary>
    public enum BannerPosition
    {
        None,
        Top,
        Bottom,
    }

    public void RecordToOriginal() => m_original = (Node.OffsetMin, Node.OffsetMax, Node.AnchoredPosition);

    public void RevertToOriginal() => (Node.OffsetMin, Node.OffsetMax, Node.AnchoredPosition) = m_original;

    public void ScreenSizeChanged()
    {
        RevertToOriginal();
        OnFirstFrame();
    }

    public void FixIphoneX()
    {
        if (iphoneXType != FixIphoneXType.None) Sdk.FixIphoneX.Fit(Node, (FixIphoneX.FixType)(iphoneXType - 1));
    }

    public void FixBanner()
    {
        if (bannerPosition != BannerPosition.None && HasBanner) MakeRoom(atTop: bannerPosition == BannerPosition.Top);
    }

    protected override void OnCreated() => RecordToOriginal();

    protected override void OnFirstFrame()
    {
        FixIphoneX();
        FixBanner();
    }
}
