namespace Solitaire.CardTable;

/// <summary>The burst of little suit signs with which a foundation greets a card.</summary>
public sealed class CollectionEffect : Behaviour
{
    private readonly Particles[] m_bursts =
    [
        Burst(Icon.Spade, Palette.Blue.Light),
        Burst(Icon.Heart, Palette.Red.Light),
        Burst(Icon.Club, Palette.Green.Light),
        Burst(Icon.Diamond, Palette.Red.Light),
    ];

    public CollectionEffect()
    {
        foreach (var burst in m_bursts) burst.Under(Node);
    }

    /// <summary>How many signs are in the air.</summary>
    public int Count => m_bursts.Sum(burst => burst.Count);

    public void Play(Card.Suit suit, Vector3 worldPosition)
    {
        Node.SetActive(true);
        Node.Position = worldPosition;
        m_bursts[(int)suit].Play();
    }

    public void Hide() => Node.SetActive(false);

    // The signs are thrown as the card sets off, and swell as it arrives, by when they have cleared its face.
    private static Particles Burst(Icon sign, Color color) => new Particles(Kit.SpriteOf(sign))
    {
        PlaysWhenShown = false,
        Burst = 10,
        Colors = [color, color, Palette.Gold],
        Life = (0.7f, 0.95f),
        Size = (32, 48),
        Speed = (620, 860),
        Drag = 4,
        Gravity = new Vector2(0, -260),
        Angle = (-30, 30),
        Spin = (-90, 90),
        ScaleOverLife = [(0.16f, 0), (0.36f, 1, Ease.OutBack), (1, 0.4f)],
    }.Named(sign.ToString());
}
