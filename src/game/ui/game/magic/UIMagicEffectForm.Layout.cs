/*
 * Builds the wand show's nodes and its two clips, which share every track and differ only in when
 * the card arrives. OnOpen places the wand at the card and plays one of them by name. Each clip
 * calls OnMagicWandCallback twice, at the tap and at its end, and that method tells the calls
 * apart by their order: the first starts the card's flight, the second closes the form.
 */
namespace Solitaire.Game;

partial class UIMagicEffectForm
{
    private const string kFaceDown = "FaceDown";
    private const string kFaceUp = "FaceUp";

    // The card's own flight starts at the tap. It rises, dips and, at the flick, twirls to the middle of the screen.
    private const float kTap = 0.45f;
    /// <summary>
    /// The times add up: risen at 0.87, dipped at 1.35 and flicked at 1.78 seconds. Changing one
    /// step shifts all the later ones, and the wand's poses with them.
    /// </summary>
    private const float kRisen = kTap + 0.42f;
    private const float kDipped = kRisen + 0.48f;
    private const float kFlick = kDipped + 0.43f;
    /// <summary>
    /// Seconds from the card's arrival to the clip's end. Below 0.5 the keys for growing, done at
    /// arrival + 0.3, would overlap those for shrinking, which start at end - 0.2.
    /// </summary>
    private const float kOnShow = 0.85f;

    /// <summary>Where the wand's star is, from the card's place, and how the wand leans.</summary>
    private static readonly WandPose[] kWandPoses =
    [
        new(0, 380, -260, -10, Ease.Linear),
        new(0.3f, 170, 110, 8, Ease.OutCubic),
        new(kTap, 30, 10, 48, Ease.InCubic),
        new(kRisen, 110, 200, 14, Ease.InOutSine),
        new(kDipped, 130, -70, 50, Ease.InOutSine),
        new(kFlick - 0.15f, 40, 60, 56, Ease.InOutSine),
        new(kFlick + 0.2f, 240, -40, -20, Ease.InOutSine),
    ];

    private readonly Node m_goCard = new("Card");
    private readonly Node m_goMagicWand = new("MagicWand");
    /// <summary>
    /// Assigned in Build, which must have run before OnOpen plays a clip.
    /// </summary>
    private Animator m_playableDirector = null!;

    protected override Node Build()
    {
        var dust = StarDust();
        // The pivot lies 83% along the wand's height, at its star, so leaning the wand leaves the
        // star in the middle of the tip's glow and dust.
        var wand = Kit.Picture($"{GameViewPart.kArt}/Wand", 160, 440).Pivoted(new Vector2(0.5f, 0.83f));
        var tip = new Node("Tip", Kit.Glow(300).Pulsing(0.15f), wand, dust);
        var ring = new Shape(Palette.GoldLight, Shape.kRound) { Hollow = true, Stroke = new(Palette.GoldLight, 8) }.Sized(400);
        var tapBurst = Kit.SparkleBurst(reach: 220);
        var shade = Kit.Backdrop();
        var halo = new Node("Effect",
            Kit.Rays(900, Palette.Gold.WithAlpha(0.8f)), Kit.Glow(720), Kit.Sparkles(620), Kit.SparkleBurst(reach: 420));

        m_goMagicWand.Holding(ring, tapBurst, tip);
        // Face down the card arrives at 2.68 and the clip ends at 3.53 seconds; face up it is 2.46
        // and 3.31.
        m_playableDirector = new Animator(Sequence(kFaceDown, arrival: kFlick + 0.9f), Sequence(kFaceUp, arrival: kFlick + 0.68f));
        return new Node("Show", shade, halo, m_goCard, m_goMagicWand).Stretched().Solid().With(m_playableDirector);

        // Tracks the nodes made above, so both clips drive the same objects and only one should
        // play at a time.
        Clip Sequence(string name, float arrival)
        {
            float end = arrival + kOnShow;
            return new Clip(name, end)
                .Track(tip, Channel.X, WandKeys(pose => pose.X))
                .Track(tip, Channel.Y, WandKeys(pose => pose.Y))
                .Track(wand, Channel.Angle, WandKeys(pose => pose.Angle))
                .Track(tip, Channel.Alpha, (0, 0), (0.15f, 1), (kFlick + 0.15f, 1), (kFlick + 0.4f, 0))
                .Track(tapBurst, Channel.Active, (0, 0), (kTap, 1, Ease.Hold))
                .Track(ring, Channel.Scale, (kTap, 0), (kTap + 0.4f, 1.2f, Ease.OutCubic))
                .Track(ring, Channel.Alpha, (kTap + 0.1f, 1), (kTap + 0.4f, 0))
                .Track(shade, Channel.Alpha, (arrival, 0), (arrival + 0.15f, 0.6f), (end - 0.2f, 0.6f), (end, 0))
                .Track(halo, Channel.Active, (0, 0), (arrival, 1, Ease.Hold))
                .Track(halo, Channel.Scale, (arrival, 0.2f), (arrival + 0.25f, 1, Ease.OutBack), (end - 0.2f, 1), (end, 0, Ease.InQuad))
                .Track(m_goCard, Channel.Scale, (arrival + 0.05f, 1), (arrival + 0.3f, 1.8f, Ease.OutBack), (end - 0.2f, 1.8f), (end, 1))
                .Call(kTap, OnMagicWandCallback)
                .Call(end, OnMagicWandCallback);
        }
    }

    /// <summary>
    /// Takes one value from each pose, so the tracks for X, Y and angle share their times and
    /// easing and cannot drift apart.
    /// </summary>
    private static Keyframe[] WandKeys(Func<WandPose, float> value) =>
        [.. kWandPoses.Select(pose => new Keyframe(pose.Time, value(pose), pose.Ease))];

    /// <summary>
    /// Each star shrinks to nothing over its life, so none vanishes at full size.
    /// </summary>
    private static Particles StarDust() => new Particles(Kit.Sparkle(0).Sprite!)
    {
        Rate = 36,
        Colors = [Color.White, Palette.GoldLight, Palette.Purple.Light],
        Life = (0.5f, 0.9f),
        Size = (36, 80),
        Speed = (160, 420),
        Gravity = new Vector2(0, -420),
        Spin = (-120, 120),
        ScaleOverLife = [(0, 1), (1, 0)],
    }.Named("StarDust");

    private sealed record WandPose(float Time, float X, float Y, float Angle, Ease Ease);
}
