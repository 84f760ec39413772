/*
 * Builds the chest's node tree and the three clips that move it. Opening lands, shakes and bursts
 * the chest, spreads the reward plaques, then hands over to Waiting, a loop that runs until
 * Leaving is played from outside. Text, icons and callbacks are not set here: ShowUI fills the
 * title and icon arrays, and Opening calls back through PlaySound and OnShowRewardOver. Every
 * per-reward array comes from PerReward, so one index means the same reward in all of them.
 */
namespace Solitaire.Game;

// The node stands on the seam between the chest and its lid, which is what the lid turns about.
partial class StarChestComponent
{
    public const string kOpening = "StarChestGameStart";
    public const string kLeaving = "BoxDisappear";

    /// <summary>The side of the square that each part of the chest is drawn in.</summary>
    public const float kSize = 680;

    private const string kWaiting = "Waiting";
    private const float kTitleSize = 36;
    /// <summary>
    /// Matches the flight in UIStarChestRewardForm, which starts together with Opening: 0.15 s on
    /// the bar plus 0.55 s of flying makes 0.7 s. Change one without the others and the chest
    /// squashes before or after it arrives.
    /// </summary>
    private const float kLandTime = 0.7f;
    private const float kBurstTime = 1.5f;
    /// <summary>
    /// The last plaque settles at 1.57 + 0.24 + 0.45 = 2.26 s, just before this ends the clip and
    /// reports that the show is over.
    /// </summary>
    private const float kShownTime = 2.3f;

    /// <summary>
    /// Used twice: it sizes the icon's box in the plaque, and ShowUI scales each picture to fit it.
    /// A 200 x 290 background gets min(1.12, 0.88), so its height decides.
    /// </summary>
    private static readonly Vector2 kIconRoom = new(224, 256);

    private readonly Text[] m_textRewardName = PerReward(_ => Kit.Value(TypeStyle.Heading with { Wraps = false }).Named("Title"));
    private readonly Image[] m_imageRewardIcon = PerReward(_ => new Image().Named("Icon"));
    /// <summary>
    /// Two pictures stand for one lid. The shut one folds flat to a height of 0 before the raised
    /// one grows from 0, so the swap itself is not seen.
    /// </summary>
    private readonly Node m_lid = Part("Lid"), m_raisedLid = Part("RaisedLid"), m_hoard = Part("Hoard");
    private readonly Node m_light = new("Light", Kit.Rays(1500, Palette.Gold.WithAlpha(0.5f)), Kit.Glow(1000));
    private readonly Node m_flash = Kit.Glow(700, Color.White);
    private readonly Node m_ribbon = Kit.Ribbon(Kit.Text("StarChestTitle", TypeStyle.Title)).At(0, 992);
    private readonly Particles m_confetti = Kit.Confetti(70);
    private readonly Particles m_stars = new(Kit.SpriteOf(Icon.Star))
    {
        PlaysWhenShown = false,
        Burst = 16,
        Life = (0.8f, 1.3f),
        Size = (48, 96),
        Speed = (900, 1700),
        Direction = (40, 140),
        Gravity = new Vector2(0, -2400),
        Spin = (-300, 300),
    };

    private readonly Node[] m_plaques;
    private readonly Node m_box;

    public StarChestComponent()
    {
        // Made here and not in an initializer, because Plaque reads the icon and title fields of
        // this instance.
        m_plaques = PerReward(Plaque);
        m_confetti.PlaysWhenShown = false;
        m_box = new Node("Box", m_raisedLid, m_hoard, Part("Body"), m_lid);
        // Must follow m_plaques and m_box, since Opening reads both while it builds its tracks.
        Animator = new Animator(Opening(), Waiting(), Leaving());
        Node.Named("Chest").With(Animator).Holding(m_light, m_box, m_flash, m_confetti, m_stars, m_ribbon).Holding(m_plaques);
    }

    public Animator Animator { get; }

    /// <summary>The shut chest, as a picture for other screens.</summary>
    public static Node Shut(float size) => Kit.Box(size, size, Part("Body", size), Part("Lid", size));

    /// <summary>
    /// Calls make with 0, 1 and 2, in that order.
    /// </summary>
    public static T[] PerReward<T>(Func<int, T> make) => [.. Enumerable.Range(0, TaskStarChest.kRewardsPerChest).Select(make)];

    private static Node Part(string name, float size = kSize) => Kit.Picture($"Assets/UI/StarChest/{name}", size, size);

    private Node Plaque(int index) => Kit.Box(288, 408,
        Kit.PanelFace(40),
        Kit.Box(kIconRoom.X, kIconRoom.Y, Kit.Glow(264, Palette.Gold), m_imageRewardIcon[index]).At(0, 40),
        m_textRewardName[index].Across(Anchor.Bottom, 80, Space.kMedium, Space.kMedium),
        Kit.Sparkles(360, 3)).Named($"Reward{index}");

    private Clip Opening()
    {
        const float kHalfOpen = kBurstTime + 0.07f;
        // Squash takes opposite signs for the two axes, so the chest widens as it flattens. On
        // landing the height goes to 0.82 and the width to 1.108; in the stretch after the burst
        // they are 1.14 and 0.916.
        var clip = new Clip(kOpening, kShownTime) { Then = kWaiting }
            .Track(m_box, Channel.Alpha, (0, 1))
            .Track(m_box, Channel.ScaleX, Squash(-0.6f))
            .Track(m_box, Channel.ScaleY, Squash(1))
            .Track(m_box, Channel.Angle, (0.92f, 0), (0.99f, 4), (1.07f, -5), (1.15f, 6), (1.23f, -6), (1.32f, 0))
            .Track(m_lid, Channel.Y, (0.92f, 0), (1, 12), (1.08f, 0), (1.16f, 20), (1.26f, 0))
            .Track(m_lid, Channel.ScaleY, (kBurstTime, 1), (kHalfOpen, 0, Ease.InQuad))
            .Track(m_raisedLid, Channel.ScaleY, (kHalfOpen, 0), (kHalfOpen + 0.25f, 1, Ease.OutBack))
            .Track(m_hoard, Channel.ScaleY, (kBurstTime, 0), (kHalfOpen + 0.1f, 1, Ease.OutBack))
            .Track(m_flash, Channel.Alpha, (0.9f, 0), (1.3f, 0.3f), (kHalfOpen, 1), (2, 0))
            .Track(m_flash, Channel.Scale, (kBurstTime, 0.8f), (2, 2.2f, Ease.OutCubic))
            .Track(m_light, Channel.Scale, (kLandTime, 0), (0.95f, 0.6f, Ease.OutQuad), (kBurstTime, 0.7f), (2, 1, Ease.OutCubic))
            .Pop(m_ribbon, start: 1.9f)
            .Call(kBurstTime, PlaySound)
            .Call(kHalfOpen, m_stars.Play)
            .Call(kHalfOpen, m_confetti.Play)
            .Call(kShownTime, OnShowRewardOver);
        foreach (var (i, plaque) in m_plaques.Index())
        {
            // Side runs -1, 0, 1, which puts the plaques at X -320, 0 and 320 with the middle one
            // higher and upright. This relies on there being three rewards. Each starts 0.12 s
            // after the one before.
            var (side, start, end) = (i - 1, kHalfOpen + 0.12f * i, kHalfOpen + 0.12f * i + 0.45f);
            clip.Pop(plaque, start, end - start)
                .Track(plaque, Channel.X, (start, 0), (end, 320 * side, Ease.OutCubic))
                .Track(plaque, Channel.Y, (start, 40), (end, side == 0 ? 624 : 580, Ease.OutBack))
                .Track(plaque, Channel.Angle, (start, 40 * side), (end, -6 * side, Ease.OutBack));
        }
        return clip;

        // It gives as it lands, crouches, and stretches with the burst.
        static Keyframe[] Squash(float amount) =>
        [
            (kLandTime, 1), (kLandTime + 0.07f, 1 - 0.18f * amount), (0.92f, 1, Ease.OutBack), (1.3f, 1),
            (kBurstTime, 1 - 0.2f * amount), (kBurstTime + 0.1f, 1 + 0.14f * amount), (1.9f, 1, Ease.OutBack),
        ];
    }

    /// <summary>
    /// Starts and ends at scale 1, so the loop has no jump.
    /// </summary>
    private Clip Waiting() => new Clip(kWaiting, 2) { Loops = true }.Track(m_box, Channel.Scale, (0, 1), (1, 1.025f), (2, 1));

    /// <summary>
    /// Leaves the plaques alone: Release shrinks each one as its own reward flies off.
    /// </summary>
    private Clip Leaving() => new Clip(kLeaving, 0.25f)
        .Track(m_box, Channel.Scale, (0, 1), (0.25f, 0.4f, Ease.InBack))
        .Track(m_box, Channel.Alpha, (0.1f, 1), (0.25f, 0))
        .Track(m_light, Channel.Scale, (0, 1), (0.2f, 0))
        .Track(m_ribbon, Channel.Scale, (0, 1), (0.2f, 0, Ease.InBack));
}
