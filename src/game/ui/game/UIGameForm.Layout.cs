namespace Solitaire.Game;

partial class UIGameForm
{
    protected override Node Build()
    {
        (m_openAnimType, m_closeAnimType) = (AnimType.None, AnimType.None);
        (m_fixLongScreenLongScreenType, m_bannerPosition) = (FixLongScreenType.Full, BannerPosition.Bottom);
        m_tableUI.ThemeEffectContainer.Hidden(); // The background form plays the same effect, and shows through.
        return new Node("Game",
            m_tableUI,
            m_guideHintPart,
            m_solutionBlackMask = Kit.Backdrop().Named("SolutionMask").Faded(0.55f).Hidden(),
            m_gameStatusBarPart,
            m_gameControlBarPart,
            m_NoAdsButton.Pivoted(Anchor.BottomLeft).Anchored(Anchor.BottomRight, 0, 540),
            m_blocker.Named("Blocker").Stretched().Hidden()).Stretched();
    }
}
