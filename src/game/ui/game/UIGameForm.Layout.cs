namespace Solitaire.Game;

partial class UIGameForm
{
    protected override Node Build()
    {
        (m_openAnimType, m_closeAnimType) = (AnimType.None, AnimType.None);
        (m_fixLongScreenLongScreenType, m_bannerPosition) = (FixLongScreenType.Full, BannerPosition.Bottom);
        return new Node("Game",
            m_tableUI,
            m_guideHintPart,
            m_solutionBlackMask = SolutionMask().Hidden(),
            m_gameStatusBarPart,
            m_gameControlBarPart,
            m_blocker.Named("Blocker").Stretched().Hidden()).Stretched();
    }

    private static Node SolutionMask() =>
        new Node("SolutionMask",
            Kit.Backdrop().Faded(0.55f),
            Kit.Toast(new Text().SetTerm("SolutionRewinding")).At(Anchor.Bottom, 0, SolitaireTableCanvas.kBottomBarHeight)).Stretched();
}
