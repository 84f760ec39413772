namespace Solitaire.Game;

partial class UIGameForm
{
    protected override Node Build()
    {
        (m_openAnimType, m_closeAnimType) = (AnimType.None, AnimType.None);
        (m_fixLongScreenLongScreenType, m_bannerPosition) = (FixLongScreenType.Full, BannerPosition.Bottom);
        m_tableUI.ThemeEffectContainer.Hidden(); // The background form plays the same effect, and shows through.
        return new Node("Game",
            m_rail = Rail().Hidden(),
            m_tableUI,
            m_guideHintPart,
            m_solutionBlackMask = Kit.Backdrop().Named("SolutionMask").Faded(0.55f).Hidden(),
            m_gameStatusBarPart,
            m_gameControlBarPart,
            m_NoAdsButton.Pivoted(Anchor.BottomLeft).Anchored(Anchor.BottomRight, 0, 540),
            // Over the whole window: the bars slide in through the banner's room below the form, as the table deals.
            m_blocker.Named("Blocker").Stretched(-Screen.kDesignSize.X).Hidden()).Stretched();
    }

    protected override void OnFixBannerSucceed()
    {
        m_rail.Sized(0, Node.OffsetMin.Y).Faded(0).SetActive(true);
        m_rail.TweenAlpha(1, m_fAnimDuration);
    }

    /// <summary>The table's near edge. It fills the room kept for the banner, which comes only once the home screen has shown.</summary>
    private static Node Rail()
    {
        var inlay = Palette.Gold.WithAlpha(0.4f);
        return new Image(Palette.Bar.WithAlpha(0.6f)).Named("Rail").Across(Anchor.Bottom, 0).Pivoted(Anchor.Top).Holding(
            new Image(inlay).Across(Anchor.Top, 2),
            Kit.Row(Line(), Suit(Icon.Spade), Suit(Icon.Heart), Suit(Icon.Club), Suit(Icon.Diamond), Line()));

        Node Line() => new Shape(inlay, Shape.kRound).Sized(240, 3);
        Node Suit(Icon suit) => Kit.Icon(suit, 48, inlay);
    }
}
