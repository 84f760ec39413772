/*
 * Builds the win cheer: a dimmed stage with an emblem that holds the logo and, hidden at first,
 * the effects. Two clips drive it. The one made in Logo assembles the aces, ribbon and crown,
 * while the one on the stage fades the backdrop and finally shrinks the emblem to nothing. Build
 * keeps both animators and the effects node in fields, through which the form plays them.
 */
namespace Solitaire.Game;

partial class UIGameWinLogoForm
{
    private const string kAnimation = "animation";
    private const string kComeAndGo = "ComeAndGo";
    /// <summary>
    /// Leaving starts well after the logo clip's length of 1.2, so the finished logo stands for a
    /// while if both clips start together.
    /// </summary>
    private const float kLeaves = 2.15f;
    private const float kGone = 2.4f;

    private Animator m_logo = null!;
    private Animator m_animation = null!;
    private Node m_goVFX = null!;

    protected override Node Build()
    {
        m_goVFX = new Node("Effects", Kit.Rays(1400).PoppingIn(), Kit.Glow(900).Faded(0.7f), Kit.Confetti(130), Kit.SparkleBurst(480));
        m_logo = Logo();
        var emblem = new Node("Emblem", m_goVFX.At(0, 120).Hidden(), m_logo);
        var stage = Kit.Stage(Ground.Dim, emblem.At(0, -60));
        m_animation = stage.Animator.AddState(new Clip(kComeAndGo, kGone)
            .Track(stage.Backdrop, Channel.Alpha, (0, 0), (0.3f, 0.7f), (kLeaves, 0.7f), (kGone, 0))
            .Track(emblem, Channel.Scale, (0, 1), (kLeaves, 1.06f, Ease.Linear), (kGone, 0, Ease.InBack)));
        return stage;
    }

    /// <summary>The four aces fan out, the ribbon unrolls, and a crown drops on top.</summary>
    private static Animator Logo()
    {
        const float kLanding = 0.55f;
        // The burst shares kLanding with the crown's first touch at height 400, so the effects go
        // off on impact; move both through that constant.
        var clip = new Clip(kAnimation, 1.2f).Event(kLanding, "burst");
        var logo = new Node("Logo", new Laurels(clip, from: 0.35f, spread: 170, height: 480).At(0, -70));
        foreach (var (place, suit) in new[] { Icon.Club, Icon.Diamond, Icon.Heart, Icon.Spade }.Index())
        {
            var ace = CardPicture.Ace(suit, 220).Pivoted(new Vector2(0.5f, -0.3f)).At(0, -90).Under(logo);
            // Places 0 to 3 end at 33, 11, -11 and -33, an even fan around the pivot below the
            // cards.
            clip.Pop(ace, start: 0).Track(ace, Channel.Angle, (0.15f, 0), (0.6f, 33 - 22 * place, Ease.OutBack));
        }

        var crown = Kit.Icon(Icon.Crown, 260);
        var cheer = Kit.Text("WinCheer", TypeStyle.Prize with { Size = 132, Wraps = false });
        var ribbon = Kit.Ribbon(cheer, 780).Sized(780, 200).At(0, -110);
        clip.Track(ribbon, Channel.ScaleX, (0.1f, 0), (0.45f, 1, Ease.OutBack))
            .Pop(cheer, start: 0.35f)
            .Track(crown, Channel.Alpha, (0.3f, 0), (0.4f, 1))
            .Track(crown, Channel.Y, (0.3f, 820), (kLanding, 400, Ease.InQuad), (0.7f, 450, Ease.OutQuad), (0.85f, 410, Ease.InQuad));
        return logo.Holding(crown, ribbon).Add(new Animator(clip));
    }
}
