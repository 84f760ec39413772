namespace Solitaire.Look;

/// <summary>Every colour of the game's look.</summary>
public static class Palette
{
    public static readonly Color FeltLight = Color.Hex(0x23915E), Felt = Color.Hex(0x146B45), FeltDark = Color.Hex(0x083D29);
    public static readonly Color GoldLight = Color.Hex(0xFFEB99), Gold = Color.Hex(0xFFC83D), GoldDark = Color.Hex(0xEE9A12);
    public static readonly Color GoldEdge = Color.Hex(0xB9770E);
    public static readonly Color CreamLight = Color.Hex(0xFFFAEC), Cream = Color.Hex(0xFBEBCB);
    public static readonly Color CardRed = Color.Hex(0xC8202F), CardBlack = Color.Hex(0x1B2233);

    /// <summary>Text on cream.</summary>
    public static readonly Color Ink = Color.Hex(0x4A2E14), QuietInk = Color.Hex(0x86603A);

    /// <summary>Quiet text on felt; plain text there is white.</summary>
    public static readonly Color Mint = Color.Hex(0xBFE8D2);

    /// <summary>A hollow in the cream, and the deeper one of a track or a rule.</summary>
    public static readonly Color Well = Color.Hex(0xF1DFBC), Groove = Color.Hex(0xDCC397);

    /// <summary>A dark bar on the felt, and its hairline.</summary>
    public static readonly Color Bar = Color.Hex(0x04241A, 0.6f), BarRim = Color.Hex(0xFFFFFF, 0.2f);

    public static readonly Color Backdrop = Color.Hex(0x03120D, 0.8f);
    public static readonly Color Shade = Color.Hex(0x03120D, 0.35f);

    public static readonly Tone Green = new(Color.Hex(0x6FDB5E), Color.Hex(0x2FA843), Color.Hex(0x1E7A30));
    public static readonly Tone Orange = new(Color.Hex(0xFFBE3D), Color.Hex(0xF2840F), Color.Hex(0xB85A06));
    public static readonly Tone Blue = new(Color.Hex(0x5CB8FF), Color.Hex(0x2878E6), Color.Hex(0x1A52B0));
    public static readonly Tone Red = new(Color.Hex(0xF0485A), Color.Hex(0xC8202F), Color.Hex(0x8E1220));
    public static readonly Tone Purple = new(Color.Hex(0xB080FF), Color.Hex(0x7443D9), Color.Hex(0x4C2A9E));

    /// <summary>What cannot be used just now.</summary>
    public static readonly Tone Stone = new(Color.Hex(0xCFC8BA), Color.Hex(0xA9A090), Color.Hex(0x837A6B));

    public static readonly Gradient GoldFace = Gradient.Vertical(GoldLight, Gold, GoldDark);
    public static readonly Gradient CreamFace = Gradient.Vertical(CreamLight, Cream);
    public static readonly Gradient PaperFace = Gradient.Vertical(Color.White, Color.Hex(0xF4EFE3));
    public static readonly Gradient Gloss = Gradient.Vertical(Color.Hex(0xFFFFFF, 0.36f), Color.Hex(0xFFFFFF, 0.08f));
}
