/*
 * Lays out and times the reveal of a card face. The back wobbles and narrows until it is edge on
 * at kTurn, where the face takes over and widens. The light runs on an animator of its own but
 * shares kTurn and kLength, so the two stay in step only if started together.
 */
namespace Solitaire.Game;

partial class UICardFaceAnimation
{
    /// <summary>How many times larger than on the table the card stands.</summary>
    private const float kZoom = 3.2f;

    /// <summary>The moment at which the card is seen edge on.</summary>
    private const float kTurn = 0.5f;

    /// <summary>
    /// The face's last key is at 1.0, so it stands still for 0.7 before OnCardAppear is called.
    /// </summary>
    private const float kLength = 1.7f;

    private readonly Image m_imageCardBack = new Image().Named("Back").Sized(CardUI.kCardSize.X * kZoom, CardUI.kCardSize.Y * kZoom);
    /// <summary>
    /// Flip leaves the container at kFaceScale, so dividing by it here makes the face end at kZoom,
    /// the same size as the back.
    /// </summary>
    private readonly CardUI m_realShopCardPrefab = new CardUISolitaire().Scaled(kZoom / kFaceScale);
    private readonly Node m_cardFaceContainerObj;
    private readonly Animator m_animator, m_playableDirector;

    public UICardFaceAnimation()
    {
        // Flip reads this field, so it must be set before the next statement builds the clip.
        m_cardFaceContainerObj = new Node("Face", m_realShopCardPrefab);
        Node.Holding(m_playableDirector = Light(), m_imageCardBack, m_cardFaceContainerObj).With(m_animator = new Animator(Flip()));
    }

    private static Animator Light()
    {
        Node glow = Kit.Glow(1200), rays = new("Rays", Kit.Rays(1400, Palette.Gold.WithAlpha(0.75f)), Kit.Sparkles(860, 8));
        Node title = Kit.Text("ThemeNewCard", TypeStyle.Prize with { Wraps = false }).Sized(Space.kDialogWidth, 160).At(0, 500);
        Node burst = new("Burst", Kit.SparkleBurst(620), Kit.Confetti(60));
        var light = new Node("Light", glow, rays, title, burst);
        // The light outlasts the flip by 0.3, fading from 1.7 to 2.0 while the card is already at
        // rest.
        return light.Add(new Animator(new Clip(kLightState, kLength + 0.3f)
            .Track(glow, Channel.Scale, (0, 0.3f), (kTurn, 1, Ease.InQuad))
            .Pop(rays, kTurn)
            .Pop(title, kTurn + 0.1f)
            .Track(burst, Channel.Active, (0, 0), (kTurn, 1, Ease.Hold))
            .Track(light, Channel.Alpha, (kLength, 1), (kLength + 0.3f, 0))));
    }

    private Clip Flip()
    {
        var (back, face) = (m_imageCardBack.Node, m_cardFaceContainerObj);
        // Back and face both have zero width at kTurn, which hides the swap. The Hold keys switch
        // there at once instead of blending.
        return new Clip(kState, kLength)
            .Track(back, Channel.Active, (0, 1), (kTurn, 0, Ease.Hold))
            .Track(back, Channel.Angle, (0, 0), (0.06f, 4), (0.14f, -5), (0.22f, 5), (0.32f, 0))
            .Track(back, Channel.ScaleX, (0.32f, 1), (kTurn, 0, Ease.InQuad))
            .Track(face, Channel.Active, (0, 0), (kTurn, 1, Ease.Hold))
            .Track(face, Channel.ScaleY, (kTurn, kFaceScale), (kTurn + 0.2f, 0.66f, Ease.OutQuad), (kTurn + 0.5f, kFaceScale, Ease.OutBack))
            .Track(face, Channel.ScaleX, (kTurn, 0), (kTurn + 0.2f, 0.66f, Ease.OutQuad), (kTurn + 0.5f, kFaceScale, Ease.OutBack))
            .Call(kTurn, PlayShinningSound)
            .Call(kLength, OnCardAppear);
    }
}
