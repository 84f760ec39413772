/*
 * Acts sets the order and start times of the poses, and Whirlwind and Ride work out a card's pose
 * from its turn and the time alone, keeping no state between calls.
 */
namespace Solitaire.CardTable;

/// <summary>The cards whirl up into a spiral, build a merry-go-round under a tent roof, and swing out as it gathers speed.</summary>
internal sealed class CarouselShow : WinShow
{
    public override float Duration => 8.6f;
    public override Color Night => Color.Hex(0x2E0A3D);
    public override Color Light => Color.Hex(0xFF8A4D);

    public override Cue[] Cues { get; } =
        [new(0.9f, 520), new(3.2f, 420, new(0, 0.6f), HasConfetti: true), new(4.6f, 700), new(5.8f, 760)];

    protected override Act[] Acts { get; } =
    [
        new(0, OnFoundation), new(0, Whirlwind, Glide: 0.7f, Stagger: 0.8f), new(2.3f, Ride, Glide: 0.8f, Stagger: 0.4f),
        new(7.1f, InStock, Glide: 0.6f, Stagger: 0.85f),
    ];

    private static Pose Whirlwind(Dancer card, float time)
    {
        // Runs from 0 for the first turn to 1 for the last. Size, height and distance from the
        // axis all follow it, so the spiral widens from 110 at the foot to 420 at the top, or 560
        // in a wide room.
        float height = card.Turn / (Dancer.kCount - 1f);
        float reach = card.Room.Y * 0.78f;
        return Pose.Card(float.Lerp(0.5f, 0.85f, height))
            .Roll(-7)
            .Move(0, float.Lerp(-reach, reach, height), -float.Lerp(110, card.IsInWideRoom ? 560 : 420, height))
            .Yaw(1260 * MathF.Sqrt(height + 0.1f) + 150 * time)
            .Pitch(-12)
            .Move(50 * Sin(200 * time + 200 * height), 0, 120);
    }

    /// <summary>From the top: the roof's peak and its skirt, the riders, and the drum that they stand on.</summary>
    private static Pose Ride(Dancer card, float time)
    {
        // The tiers take 6, 16, 12 and 18 cards, 52 together.
        var (tier, degrees) = Seat(card.Turn, 6, 16, 12, 18);
        float swing = Rise(time, 2.4f, 1.4f);
        float spin = 55 * time + 300 * Rise(time, 2, 4, Ease.InQuad);
        // Each card is moved out before its last Yaw, which therefore carries it round the shared
        // axis instead of turning it on the spot. Peak and drum turn against the skirt and riders.
        // A rider is pitched about a point 150 above its centre, so it swings out like a hanging
        // seat while its bobbing dies away.
        var pose = tier switch
        {
            0 => Pose.Card(0.8f).Pitch(30).Move(0, 420 + 40 * swing, -125).Yaw(degrees - spin),
            1 => Pose.Card(0.95f).Pitch(52).Move(0, 270 + 20 * swing, -375).Yaw(degrees + spin),
            2 => Pose.Card(0.95f).Move(0, -150).Pitch(42 * swing).Move(0, 130 + 42 * (1 - swing) * Sin(3 * degrees + 260 * time), -350)
                .Yaw(degrees + spin),
            _ => Pose.Card(0.95f).Yaw(360 * Rise(time, 1.6f + degrees / 400, 0.7f)).Move(0, -300, -420).Yaw(degrees - spin),
        };
        return pose.Roll(9 * swing * Sin(140 * time)).Pitch(-13 - 12 * swing).Grow(card.IsInWideRoom ? 0.98f : 1.12f).Move(0, 10, 140);
    }
}
