namespace Solitaire.Devkit;

/// <summary>How a struck thing rings: partials, each with a ratio to the pitch, a level, and the seconds to fall by e.</summary>
internal sealed record Timbre(float Attack, params (float Ratio, float Level, float Decay)[] Partials)
{
    /// <summary>A wooden bar under a soft mallet.</summary>
    public static readonly Timbre Wood = new(0.003f, (1, 1, 0.11f), (3.93f, 0.22f, 0.035f), (9.2f, 0.04f, 0.012f));

    /// <summary>The tine of a music box.</summary>
    public static readonly Timbre Tine = new(0.002f, (1, 1, 0.2f), (2, 0.16f, 0.1f), (3.01f, 0.07f, 0.06f), (5.4f, 0.04f, 0.02f));

    /// <summary>A small bell, which beats gently against itself.</summary>
    public static readonly Timbre Bell = new(0.002f, (1, 1, 0.34f), (1.003f, 0.3f, 0.3f), (2.76f, 0.16f, 0.12f), (5.4f, 0.04f, 0.05f));

    /// <summary>A plucked string, for the notes beneath a tune.</summary>
    public static readonly Timbre Harp = new(0.006f, (1, 1, 0.36f), (2, 0.45f, 0.22f), (3, 0.2f, 0.14f), (4, 0.08f, 0.09f));

    /// <summary>One coin against another.</summary>
    public static readonly Timbre Coin = new(0.001f, (1, 1, 0.07f), (1.59f, 0.5f, 0.05f), (2.32f, 0.3f, 0.035f), (2.92f, 0.12f, 0.02f));

    /// <summary>A knuckle on a table under cloth.</summary>
    public static readonly Timbre Knock = new(0.002f, (1, 1, 0.022f), (1.7f, 0.45f, 0.014f), (2.9f, 0.2f, 0.008f));
}
