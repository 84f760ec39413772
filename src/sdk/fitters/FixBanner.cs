namespace Solitaire.Sdk;

/// <summary>Keeps its node clear of the banner, from its first frame until no-ads is bought.</summary>
public sealed class FixBanner : BannerFitter
{
    /// <summary>The edge of the screen that the banner is on.</summary>
    public enum BannerPosition
    {
        Top,
        Bottom,
    }

    public BannerPosition bannerPosition { get; init; } = BannerPosition.Bottom;

    public void Fix() => MakeRoom(atTop: bannerPosition == BannerPosition.Top);

    protected override void OnFirstFrame()
    {
        if (HasBanner) Fix();
    }
}
