namespace Solitaire.Look;

/// <summary>The toy-like block of a button or a tile: a glossy face that stands on a darker lip. It fills its parent.</summary>
public sealed class Slab : Behaviour
{
    private readonly Shape m_base;
    private readonly float m_lip;

    public Slab(Tone tone, float radius, float lip = Space.kLip)
    {
        m_lip = lip;
        m_base = new Shape(tone.Lip, radius) { Shadow = new(Palette.Shade.WithAlpha(0.22f), 5, 6) }.Named("Lip").Stretched(0, lip, 0, 0);
        Face = new Shape(tone.Face, radius) { Stroke = new(Palette.BarRim, 3) }.Named("Face").Stretched(0, 0, 0, lip);
        Tone = tone;
        Node.Stretched().Holding(m_base, Face.Holding(Gloss(radius)));
    }

    public Shape Face { get; }

    public Tone Tone
    {
        get;
        set => (field, Face.Gradient, m_base.Color) = (value, value.Face, value.Lip);
    }

    /// <summary>Presses the face into the lip, from 0 to 1.</summary>
    public void Sink(float depth) => Face.Node.Y = m_lip * (0.5f - 0.75f * depth);

    private static Node Gloss(float radius)
    {
        bool isDisc = radius == Shape.kRound;
        Node gloss = new Shape(Palette.Gloss, isDisc ? radius : radius - 10).Named("Gloss").Stretched(12, 8, 12, 0);
        gloss.AnchorMin = new Vector2(isDisc ? 0.08f : 0, 0.52f);
        gloss.AnchorMax = new Vector2(isDisc ? 0.92f : 1, 1);
        return gloss;
    }
}
