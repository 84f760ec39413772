namespace Solitaire.CardTable;

/// <summary>
/// The weather behind the cards. Particles fade in and out all over the window instead of crossing it from an edge, so a window of any
/// shape is evenly filled from its first frame.
/// </summary>
public static class TableEffects
{
    /// <summary>Each effect's builder, by the asset name in the TableEffect table.</summary>
    public static IReadOnlyDictionary<string, Func<Node>> Templates { get; } = new Dictionary<string, Func<Node>>
    {
        [nameof(Snow)] = Snow,
        [nameof(Petals)] = Petals,
        [nameof(Fireflies)] = Fireflies,
        [nameof(Bubbles)] = Bubbles,
    };

    private static Node Snow() => Layers(nameof(Snow),
        new Particles(Picture("Snow/Speck"))
        {
            Prewarms = true,
            Density = 4,
            Life = (6, 9),
            Size = (8, 20),
            Speed = (40, 85),
            Direction = (255, 275),
            Sway = (6, 22),
            AlphaOverLife = Passing(0.7f),
        },
        new Particles(Picture("Snow/Flake"))
        {
            Prewarms = true,
            Density = 0.7f,
            Life = (6, 9),
            Size = (26, 50),
            Speed = (70, 110),
            Direction = (255, 275),
            Spin = (-35, 35),
            Sway = (14, 34),
            AlphaOverLife = Passing(0.65f),
        });

    private static Node Petals() => Layers(nameof(Petals), new Particles(Picture("Petals/Petal"))
    {
        Prewarms = true,
        Density = 1.6f,
        Life = (6, 9),
        Size = (26, 50),
        Speed = (65, 120),
        Direction = (285, 310),
        Angle = (0, 360),
        Spin = (-60, 60),
        Sway = (18, 44),
        Flutter = (0.12f, 0.35f),
        AlphaOverLife = Passing(0.85f),
    });

    private static Node Fireflies() => Layers(nameof(Fireflies), new Particles(Picture("Fireflies/Light"))
    {
        Prewarms = true,
        Density = 1.6f,
        Life = (5, 9),
        Size = (40, 84),
        Speed = (10, 38),
        Sway = (12, 40),
        AlphaOverLife = [(0, 0), (0.18f, 1), (0.36f, 0.25f), (0.55f, 1), (0.7f, 0.35f), (0.82f, 0.8f), (1, 0)],
    });

    private static Node Bubbles() => Layers(nameof(Bubbles), new Particles(Picture("Bubbles/Bubble"))
    {
        Prewarms = true,
        Density = 1.3f,
        Life = (6, 9),
        Size = (22, 88),
        Speed = (45, 105),
        Direction = (84, 96),
        Sway = (10, 28),
        AlphaOverLife = [(0, 0), (0.15f, 0.65f), (0.97f, 0.65f), (1, 0)],
        ScaleOverLife = [(0, 0.55f), (0.97f, 1), (1, 1.3f)],
    });

    private static Sprite Picture(string name) => Sprite.Load($"Assets/ArtRes/Themes/TableEffect/{name}");

    private static Keyframe[] Passing(float alpha) => [(0, 0), (0.15f, alpha), (0.8f, alpha), (1, 0)];

    // The layers reach past the window, so that the edge which the particles drift away from is not left bare.
    private static Node Layers(string name, params Particles[] layers) =>
        new Node(name, [.. layers.Select(layer => layer.Stretched(-240).Node)]) { IgnoresHits = true }.Stretched();
}
