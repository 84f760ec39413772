/*
 * Builds the reward form and the two clips that carry the chest from the bar to its resting place.
 * The chest itself animates inside StarChestComponent; here just its position, scale and tilt are
 * driven. UIStarChestRewardForm plays the clips in turn.
 */
namespace Solitaire.Game;

partial class UIStarChestRewardForm
{
    private const string kOnBar = "NO";
    private const string kFlying = "animation";
    private const float kFlightTime = 0.55f;

    /// <summary>The scale at which the chest is as large as its picture on the bar.</summary>
    private const float kBarScale = 136 / StarChestComponent.kSize;

    private static readonly Vector2 kRestingPlace = new(0, -216);

    private readonly Image m_background = new Image(Color.Black).Named("Backdrop").Stretched().Solid();
    private readonly Button m_buttonClaim = Kit.Button("Claim", ButtonStyle.GoOn).At(0, -648);
    private readonly Node m_boxStartPoint = new("Start");
    private readonly StarChestComponent m_goChest = new();
    private readonly UIFlyEffect[] m_goldFlyEffects = StarChestComponent.PerReward(_ => new UIFlyEffect());
    private readonly Image[] m_imgItemAwards = StarChestComponent.PerReward(_ => new Image());
    private UIItemFlyEffect[] m_itemFlyPaths = [];
    private Animator m_flight = null!;

    protected override Node Build()
    {
        // The form fades its own backdrop, so no opening or closing animation is asked for.
        m_openAnimType = m_closeAnimType = AnimType.None;
        m_pauseAnimType = m_resumeAnimType = AnimType.Keep;
        // Wraps the images of m_imgItemAwards, so a picture set there by index shows up in the
        // flight of the same index.
        m_itemFlyPaths = [.. m_imgItemAwards.Select(image => new UIItemFlyEffect(image))];
        // The chest swells from 0.2 to 0.26 on the bar, and the flight starts from 0.26, so the
        // clips join without a jump. Carry eases X out and Y in: halfway through, the chest has
        // gone 75% of the way across but 12.5% of the way in height.
        m_flight = new Animator(
            new Clip(kOnBar, 0.15f).Track(Carry, (0, 0)).Track(m_goChest, Channel.Scale, (0, kBarScale), (0.15f, 1.3f * kBarScale)),
            new Clip(kFlying, kFlightTime)
                .Track(Carry, (0, 0), (kFlightTime, 1, Ease.Linear))
                .Track(m_goChest, Channel.Scale, (0, 1.3f * kBarScale), (kFlightTime, 1))
                .Track(m_goChest, Channel.Angle, (0, 0), (kFlightTime / 2, 16), (kFlightTime, 0)));
        return new Node("Show", [m_background, m_boxStartPoint, m_goChest, m_buttonClaim, .. m_goldFlyEffects, .. m_itemFlyPaths])
            .Stretched().With(m_flight);
    }

    /// <summary>It slips off the bar and falls into place.</summary>
    private void Carry(float way) => m_goChest.Node.AnchoredPosition =
        Vector2.Lerp(m_boxStartPoint.AnchoredPosition, kRestingPlace, new Vector2(Ease.OutQuad.At(way), Ease.InCubic.At(way)));
}
