/*
 * Builds the banner with its crown and date ribbon, anchored at the bottom where its slide begins,
 * inside a stretched button that takes a tap anywhere as a skip.
 */
namespace Solitaire.Game;

partial class UIDailyChallengeStartBanner
{
    protected override Node Build()
    {
        m_textDate = Kit.Value(TypeStyle.Title with { Size = 56, Wraps = false }).Named("Date");
        m_rectTransform = Kit.Box(880, 272,
            Kit.Glow(320).At(0, 40),
            ChallengeArt.Crown(152).At(Anchor.Top, 0, -Space.kTiny),
            Kit.Ribbon(m_textDate, 840).At(Anchor.Bottom, 0, -Space.kSmall));
        m_buttonSkip = new Button().Named("Skip").Stretched();
        return m_buttonSkip.Holding(m_rectTransform.Named("Banner").At(Anchor.Bottom));
    }
}
