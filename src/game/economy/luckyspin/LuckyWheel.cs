namespace Solitaire.Game;

/// <summary>The wheel as it is seen: a disc of prizes in a rim of chasing lights, under a pointer that its pegs flick aside.</summary>
public sealed class LuckyWheel : Behaviour
{
    private const float kSlotAngle = 72;
    private const float kPegAngle = 24;
    private const float kPrizeReach = 236;
    private const float kBulbReach = 421;
    private const int kBulbs = 20;
    private const float kMostFlick = 26;
    private const float kFlickReturn = 260;

    private static readonly Icon[] kHeaps = [Icon.CoinChest, Icon.CoinBag, Icon.CoinPile, Icon.CoinStack, Icon.Coin];

    private readonly Node m_disc = Picture("Disc", 800, 800);
    private readonly Node m_pointer = Picture("Pointer", 120, 168).Pivoted(new Vector2(0.5f, 0.68f)).At(0, 448);
    private readonly Node[] m_prizes;
    private readonly Node[] m_bulbs;
    private float m_flick;
    private float m_chase;

    public LuckyWheel()
    {
        m_prizes = [.. Enumerable.Range(0, kHeaps.Length).Select(slot => OnCircle(Prize(slot), slot * kSlotAngle, kPrizeReach))];
        m_bulbs = [.. Enumerable.Range(0, kBulbs).Select(i => OnCircle(Picture("Bulb", 96, 96), i * 360f / kBulbs, kBulbReach))];
        Prizes = new Node("Prizes", m_prizes).Under(m_disc);
        m_disc.With(new Flattened()); // Turned whole, in one blit rather than one for each of its prizes.
        Node.Named("Wheel").Sized(920).Holding(
            Picture("Stand", 640, 300).At(0, -440),
            m_disc,
            Picture("Rim", 920, 920).Holding(m_bulbs),
            Picture("Hub", 168, 168),
            m_pointer);
    }

    /// <summary>What is written on the disc, which can fade so as not to show through the prize that is won.</summary>
    public Node Prizes { get; }

    /// <summary>How far the disc is turned, in degrees anticlockwise.</summary>
    public float Angle
    {
        get;
        set
        {
            if (PegsPassed(value) != PegsPassed(field)) m_flick = kMostFlick;
            m_disc.Angle = field = value % 360;
        }
    }

    /// <summary>The angle at which a slot is under the pointer.</summary>
    public static float AngleOf(int slot) => slot * kSlotAngle;

    /// <summary>A slot's picture, and as its second child the amount.</summary>
    public static Node Prize(int slot) => new($"Prize{slot}",
        Kit.Icon(kHeaps[slot], kHeaps[slot] == Icon.Coin ? 112 : 148).At(0, -48),
        Kit.Value(TypeStyle.Prize with { Size = 88, Wraps = false }, Terms.Number(SpinPrizes.Coins[slot])).At(0, 76));

    public Vector3 PositionOf(int slot) => m_prizes[slot].Position;

    internal static Image Picture(string name, float width, float height) => Kit.Picture($"Assets/UI/LuckySpin/{name}", width, height);

    protected override void OnFrame()
    {
        m_pointer.Angle = m_flick;
        m_flick = Math.Max(m_flick - kFlickReturn * Time.Delta, 0);
        m_chase = (m_chase + 2 * Time.Delta) % 1;
        for (int i = 0; i < kBulbs; i++) m_bulbs[i].Alpha = 1 - (m_chase + (kBulbs - i) / 4f) % 1;
    }

    // The pegs stand half a step off the slots' middles, so that the pointer comes to rest between two.
    private static int PegsPassed(float angle) => (int)MathF.Floor(angle / kPegAngle + 0.5f);

    private static Node OnCircle(Node node, float clockwise, float reach)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(clockwise));
        return node.At(sin * reach, cos * reach).Rotated(-clockwise);
    }
}
