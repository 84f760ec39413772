namespace Solitaire.Look;

// Each plays whenever its node is shown, and again on Play().
partial class Kit
{
    private static readonly Color[] kParty =
        [Palette.Gold, Palette.Red.Light, Palette.Blue.Light, Palette.Green.Light, Palette.Purple.Light, Color.White];

    /// <summary>A cannon of paper that shoots up from where it stands and flutters down.</summary>
    public static Particles Confetti(int count = 90) => new Particles
    {
        Burst = count,
        Colors = kParty,
        Life = (2, 3.4f),
        Size = (22, 36),
        Speed = (500, 2200),
        Direction = (25, 155),
        Gravity = new Vector2(0, -900),
        Drag = 2.6f,
        Angle = (0, 360),
        Spin = (-240, 240),
        Flutter = (0.8f, 2.2f),
        Sway = (0, 30),
    }.Named("Confetti").Sized(160, 0);

    /// <summary>Paper that keeps falling from the top edge of its parent.</summary>
    public static Particles ConfettiRain() => new Particles
    {
        Rate = 16,
        Prewarms = true,
        Colors = kParty,
        Life = (3, 5),
        Size = (20, 32),
        Speed = (180, 320),
        Direction = (260, 280),
        Angle = (0, 360),
        Spin = (-160, 160),
        Flutter = (0.5f, 1.5f),
        Sway = (10, 50),
    }.Named("ConfettiRain").Across(Anchor.Top, 0, Space.kLarge);

    /// <summary>A ring of sparkles that flies apart, as when a reward lands.</summary>
    public static Particles SparkleBurst(float reach = 200) => new Particles(Sprite.Load($"{kFolder}/Sparkle"))
    {
        Burst = 14,
        Colors = [Color.White, Palette.GoldLight, Palette.Gold],
        Life = (0.45f, 0.8f),
        Size = (36, 72),
        Speed = (reach * 2.5f, reach * 5),
        Drag = 5,
        Spin = (-120, 120),
        ScaleOverLife = [(0, 0.4f), (0.2f, 1), (1, 0)],
    }.Named("SparkleBurst");
}
