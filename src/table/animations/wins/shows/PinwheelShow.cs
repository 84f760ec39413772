namespace Solitaire.CardTable;

/// <summary>The deck fans out into a wheel, the cards curl into the six sails of a pinwheel, and that opens into a flower.</summary>
internal sealed class PinwheelShow : WinShow
{
    public override float Duration => 7.4f;
    public override Color Night => Color.Hex(0x3A0A1E);
    public override Color Light => Color.Hex(0xFF9A2E);
    public override Cue[] Cues { get; } = [new(0.3f, 360), new(2.1f, 620), new(4.7f, 700, HasConfetti: true), new(7, 420)];

    protected override Act[] Acts { get; } =
        [new(0, Deck), new(0, Wheel, Glide: 0.3f, Stagger: 0), new(1.6f, Sails), new(4.2f, Flower), new(6.6f, Deck, Glide: 0.45f)];

    private static Pose Wheel(Dancer card, float time) =>
        Pose.Card(0.95f)
            .Spoke(400 * Rise(time, 0, 0.7f, Ease.OutBack), -360f * card.Index / Dancer.kCount * Rise(time, 0.1f, 1) - 50 * time);

    /// <summary>Red and black take turns, three sails of each; the gap that 26 cards leave is hidden at the hub.</summary>
    private static Pose Sails(Dancer card, float time)
    {
        var (step, sail) = Math.DivRem(card.PlaceInColour + 1, 3);
        float along = step / 8f;
        float curl = 34 + 26 * Rise(time, 0.6f, 1.6f);
        float spin = 120 + 60 * time + 240 * Rise(time, 0.5f, 2.6f);
        return Pose.Card(float.Lerp(0.36f, 1.02f, along))
            .Yaw(360 * Rise(time, 1.2f + 0.5f * along, 0.7f))
            .Roll(curl * 0.6f * along)
            .Spoke(float.Lerp(54, 410, along), -120 * sail - (card.IsRed ? 60 : 0) + curl * (along - 1) - spin);
    }

    private static Pose Flower(Dancer card, float time)
    {
        var (ring, degrees) = Seat(card.Index, 26, 17, 9);
        float swell = 1 + 0.05f * Sin(300 * time + 70 * ring) + (ring == 0 ? 0.05f * Cos(13 * degrees) : 0);
        return Pose.Card(0.88f - 0.12f * ring)
            .Yaw((ring == 1 ? 180 : 0) + 360 * Rise(time, 1.3f - 0.2f * ring, 0.9f))
            .Spoke((392 - 146 * ring) * swell, -degrees - 140 + (ring == 1 ? 55 : -45) * time);
    }
}
