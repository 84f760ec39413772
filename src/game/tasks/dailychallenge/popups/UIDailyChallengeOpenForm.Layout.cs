/*
 * Lays out the invitation as a dialog: a tilted page and crown on either side of a gold trophy,
 * the heading and text, and two ways to answer. It fills the three button fields that OnInit
 * subscribes to.
 */
namespace Solitaire.Game;

partial class UIDailyChallengeOpenForm
{
    protected override Node Build() =>
        Kit.Dialog("Daily Challenge",
            m_buttonClose = Kit.CloseButton(),
            Kit.Showcase(
                Kit.Box(680, 400,
                    Kit.Picture(ChallengeArt.kPage, 240, 240).At(-230, -40).Rotated(12),
                    ChallengeArt.Crown(220).At(236, -40).Rotated(-12),
                    new UIDailyChallengeTrophyImage(1.25f, EnumTrophyLevel.Gold)),
                420),
            Kit.Column(Kit.Heading("ChallengeGuideHeading"), Kit.Body("ChallengeGuideBody")),
            Kit.Column(
                m_buttonPlayNow = Kit.Button("ChallengePlayNow", ButtonStyle.Reward).Pulsing(),
                m_buttonNotNow = Kit.Link("ChallengeNotNow")));
}
