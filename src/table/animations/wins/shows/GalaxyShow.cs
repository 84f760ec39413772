namespace Solitaire.CardTable;

/// <summary>Red and black wind into the arms of a galaxy, condense into a ringed planet, and rush past the player as a tunnel.</summary>
internal sealed class GalaxyShow : WinShow
{
    private const int kRingCards = 20;

    public override float Duration => 9.6f;
    public override Color Night => Color.Hex(0x050A2B);
    public override Color Light => Color.Hex(0x3F8CFF);

    public override Cue[] Cues { get; } =
    [
        new(1, 640), new(1.8f, 640), new(3.5f, 760), new(4.4f, 200, new(-0.6f, 0.6f)), new(5, 200, new(0.6f, -0.6f)),
        .. Enumerable.Range(0, 5).Select(pulse => new Cue(6.4f + 0.35f * pulse, 900)),
    ];

    protected override Act[] Acts { get; } =
    [
        new(0, OnFoundation), new(0, Spiral, Glide: 0.8f, Stagger: 0.6f), new(2.7f, Planet, Glide: 0.8f), new(5.9f, Tunnel, Glide: 0.7f),
        new(8.2f, InStock, Glide: 0.65f, Stagger: 0.7f),
    ];

    private static Pose Spiral(Dancer card, float time)
    {
        float along = card.PlaceInColour / (Dancer.kCount / 2 - 1f);
        return Pose.Card(float.Lerp(0.3f, 0.85f, along))
            .Yaw(14)
            .Move(0, 0, 50 * along * Sin(240 * time - 300 * along))
            .Spoke(float.Lerp(60, 540, along), (card.IsRed ? 180 : 0) - 400 * along + 85 * time)
            .Pitch(20 + 36 * Rise(time, 0.6f, 2))
            .Roll(card.IsInWideRoom ? 10 : 48)
            .Grow(card.IsInWideRoom ? 1.15f : 1.05f)
            .Move(0, 0, 160);
    }

    /// <summary>The high cards tile a globe, and the low ones are its ring.</summary>
    private static Pose Planet(Dancer card, float time)
    {
        var (band, degrees) = Seat(card.Turn, 6, 10, 10, 6, kRingCards);
        var pose = band < 4
            ? Pose.Card(band is 1 or 2 ? 0.86f : 0.7f).Move(0, 0, -255).Pitch(58 - 116f * band / 3).Yaw(degrees + 18 * band + 80 * time)
            : Pose.Card(0.78f).Yaw(180 * (card.Suit % 2)).Spoke(470, degrees + 50 * time).Pitch(90);
        return pose.Pitch(-24 - 7 * Sin(100 * time))
            .Roll(card.IsInWideRoom ? 14 : 32)
            .Grow(card.IsInWideRoom ? 1.35f : 1.08f)
            .Move(0, 0, 160);
    }

    /// <summary>Four threads of cards line a tube, faces inwards, and screw towards the player.</summary>
    private static Pose Tunnel(Dancer card, float time)
    {
        float depth = 500 + 215 * (Dancer.kRanks - 1 - card.Rank) - 380 * time - 70 * time * time;
        return Pose.Card(1.15f).Pitch(-52).Spoke(400, 90 * card.Suit + 26 * card.Rank + 110 * time).Move(0, 0, depth);
    }
}
