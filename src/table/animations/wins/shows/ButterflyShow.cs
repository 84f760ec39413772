namespace Solitaire.CardTable;

/// <summary>The cards unfold into a butterfly, which flutters round the table and settles as a beating heart.</summary>
internal sealed class ButterflyShow : WinShow
{
    private const int kHindCards = 10;

    /// <summary>The right fore wing and the right hind wing, rim first: each card's distance, degrees from the head, and size.</summary>
    private static readonly (float Reach, float Degrees, float Scale)[] kForeWing =
    [
        (330, 91, 0.72f), (385, 80, 0.78f), (435, 70, 0.82f), (335, 21, 0.72f), (420, 29, 0.78f), (480, 60, 0.86f), (485, 38, 0.86f),
        (520, 49, 0.92f), (275, 74, 0.7f), (290, 36, 0.7f), (340, 54, 0.8f), (160, 68, 0.6f), (175, 42, 0.6f),
    ];

    private static readonly (float Reach, float Degrees, float Scale)[] kHindWing =
    [
        (470, 146, 0.5f), (285, 109, 0.68f), (335, 120, 0.74f), (255, 163, 0.62f), (325, 155, 0.7f), (365, 131, 0.78f), (370, 143, 0.78f),
        (205, 120, 0.62f), (225, 141, 0.66f), (120, 130, 0.5f),
    ];

    public override float Duration => 8.4f;
    public override Color Night => Color.Hex(0x062452);
    public override Color Light => Color.Hex(0x38C8FF);

    public override Cue[] Cues { get; } =
    [
        new(0.5f, 560), new(2, 200, new(0.3f, 0)), new(2.6f, 200, new(0.3f, 0.3f)), new(3.4f, 200, new(-0.3f, -0.4f)),
        new(4, 200, new(-0.3f, 0.2f)), new(5.8f, 700, HasConfetti: true), new(6.6f, 700),
    ];

    protected override Act[] Acts { get; } =
        [new(0, Deck), new(0, Flight), new(4.8f, Heart, Glide: 0.7f), new(7.6f, Deck, Glide: 0.45f)];

    /// <summary>A figure of eight, small in the distance and full size where it begins and ends.</summary>
    private static Pose Flight(Dancer card, float time)
    {
        float lap = 360 * Rise(time, 1.2f, 3.4f);
        float away = Rise(time, 1.1f, 0.8f) - Rise(time, 3.8f, 0.9f);
        float beat = 330 * time + 900 * Rise(time, 0.9f, 3.9f);
        var reach = card.Room - new Vector2(300, 270);
        return Butterfly(card, fold: (12 + 20 * away) * (1 - Cos(beat)))
            .Grow(0.98f - 0.36f * away)
            .Roll(-26 * away * Cos(lap))
            .Move(reach * new Vector2(Sin(lap), 0.8f * Sin(2 * lap)))
            .Move(0, 16 * Sin(beat) - 20);
    }

    /// <summary>Red fore wings, black hind wings, and a body of the black courts' backs.</summary>
    private static Pose Butterfly(Dancer card, float fold)
    {
        int side = card.Suit < 2 ? -1 : 1;
        if (!card.IsRed && card.Rank >= kHindCards)
        {
            int joint = card.Rank - kHindCards;
            return side < 0 ? Pose.Card(0.34f + 0.08f * joint).Yaw(180).Move(0, 82 * joint - 190)
                : joint == 0 ? Pose.Card(0.5f).Yaw(180).Move(0, 70)
                : Pose.Card(0.24f).Yaw(180).Spoke(90, 44 * joint - 66).Move(0, 80);
        }

        var (reach, degrees, scale) = (card.IsRed ? kForeWing : kHindWing)[card.Rank];
        bool isEyeSpot = card.Rank == (card.IsRed ? 10 : 8);
        return Pose.Card(scale).Yaw(isEyeSpot ? 180 : 0).Spoke(reach, -side * degrees).Move(side * 14, 0).Yaw(side * fold);
    }

    /// <summary>The red cards are the outline, and the backs of the black ones a smaller heart within.</summary>
    private static Pose Heart(Dancer card, float time)
    {
        int side = card.Suit < 2 ? -1 : 1;

        // The curve all but stops at its notch and at its tip, so the seats keep away from both.
        float t = float.Lerp(22, 158, card.Rank / (Dancer.kRanks - 1f));
        var point = new Vector2(side * 16 * MathF.Pow(Sin(t), 3), 13 * Cos(t) - 5 * Cos(2 * t) - 2 * Cos(3 * t) - Cos(4 * t) + 2.5f);
        float throb = MathF.Pow(Math.Max(0, Sin(450 * time - (card.IsRed ? 30 : 0))), 4);
        return Pose.Card(card.IsRed ? 0.7f : 0.52f)
            .Yaw(card.IsRed ? 360 * Rise(time, 1.3f + 0.05f * card.Rank, 0.6f) : 180)
            .Roll(side * -14)
            .Move(point * (card.IsRed ? 27 : 14.5f))
            .Grow(0.98f + 0.08f * throb);
    }
}
