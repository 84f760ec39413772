namespace Solitaire.CardTable;

/// <summary>Each suit goes up as a rocket and bursts; then the whole deck goes up together and bursts into a star.</summary>
internal sealed class FireworksShow : WinShow
{
    private const float kFirstLaunch = 0.45f;
    private const float kLaunchInterval = 0.5f;
    private const float kClimb = 0.55f;
    private const float kFinale = 3.8f;
    private const int kPoints = 5;

    /// <summary>Where each suit bursts, in shares of the room.</summary>
    private static readonly Vector2[] kBursts = [new(-0.34f, 0.42f), new(0.34f, 0.1f), new(-0.3f, -0.2f), new(0.2f, 0.48f)];

    public override float Duration => 7.9f;
    public override Color Night => Color.Hex(0x120A33);
    public override Color Light => Color.Hex(0x8F5BFF);

    public override Cue[] Cues { get; } =
    [
        .. kBursts.Select((place, suit) => new Cue(kFirstLaunch + kLaunchInterval * suit + kClimb, 460, place)),
        new(kFinale + kClimb, 800, HasConfetti: true),
        .. kBursts.Select((place, turn) => new Cue(kFinale + 1.3f + 0.35f * turn, 240, place * 1.8f)),
    ];

    protected override Act[] Acts { get; } =
    [
        new(0, Deck), new(0, Rockets, Glide: 0.35f, Stagger: 0.08f), new(kFinale - 0.5f, Star, Glide: 0.35f, Stagger: 0.1f),
        new(7.1f, Deck, Glide: 0.45f),
    ];

    private static Pose Rockets(Dancer card, float time)
    {
        float flown = time - kFirstLaunch - kLaunchInterval * card.Suit;
        float since = Math.Max(0, flown - kClimb);
        float spread = 1 - MathF.Exp(-4.5f * since);
        var burst = kBursts[card.Suit] * card.Room;
        var pad = new Vector2(burst.X * 0.7f, 60 - card.Room.Y);
        return Pose.Card(float.Lerp(0.56f, 0.72f, spread) * (1 - 0.999f * Rise(since, 1, 0.6f)))
            .Yaw(180 + 180 * Rise(since, 0, 0.25f) + 540 * Rise(since, 0.7f, 1, Ease.InQuad))
            .Spoke(255 * spread + 40 * since, (card.Rank - 6) * 360f / Dancer.kRanks * Rise(since, 0, 0.08f) + 24 * since)
            .Move(Climb(pad, burst, flown, tail: 1 - card.Rank / (Dancer.kRanks - 1f)))
            .Move(0, -90 * since * since);
    }

    /// <summary>Forty cards draw the star, and the other twelve whirl in its middle.</summary>
    private static Pose Star(Dancer card, float time)
    {
        float flown = time - 0.5f;
        float since = Math.Max(0, flown - kClimb);
        float spread = Rise(since, 0, 0.7f, Ease.OutBack);
        var (ring, degrees) = Seat(card.Index, 40, 12);
        var pose = Pose.Card(ring == 0 ? 0.56f : 0.46f).Yaw(180 + (ring == 0 ? 180 * Rise(since, 0, 0.3f) : 0));
        pose = ring == 0
            ? OnStar(pose.Yaw(360 * Rise(since, 1.2f + degrees / 450, 0.6f)), degrees, spread)
            : pose.Spoke(96 * spread, degrees * Rise(since, 0, 0.1f) + 130 * since);
        return pose.Roll(-72 * Rise(since, 0.3f, 2.4f)).Move(Climb(new(0, 60 - card.Room.Y), Vector2.Zero, flown, 1 - card.Index / 51f));
    }

    /// <summary>A rocket's cards string out behind its head, and catch up with it at the top.</summary>
    private static Vector2 Climb(Vector2 pad, Vector2 top, float flown, float tail) =>
        Vector2.Lerp(pad, top, Rise(flown, 0.25f * tail, kClimb - 0.25f * tail, Ease.OutQuad));

    /// <summary>
    /// Lays a card along the star's outline, some degrees clockwise from the top, with its head towards the nearest point.
    /// </summary>
    private static Pose OnStar(Pose card, float degrees, float spread)
    {
        const float kSector = 360f / kPoints;
        float point = MathF.Round(degrees / kSector + 0.01f) * kSector;
        float aside = (degrees - point) / (kSector / 2);
        var place = Vector2.Lerp(new(0, 440), new(120 * Math.Sign(aside), 166), Math.Abs(aside));
        return card.Roll(float.Lerp(point, 23 * Math.Sign(aside), Math.Min(1, spread))).Move(place * spread).Roll(-point);
    }
}
