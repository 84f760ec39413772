namespace Solitaire.Platform;

/// <summary>The game's only source of chance, so that one seed replays a whole run.</summary>
public static class Rng
{
    private static Random m_source = new(Environment.TickCount ^ (Environment.ProcessId << 16));

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public static float Value => m_source.NextSingle();

    public static void Seed(int seed) => m_source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> to below <paramref name="max"/>; the minimum if there is none.</summary>
    public static int Range(int min, int max) => max > min ? m_source.Next(min, max) : min;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        m_source.NextBytes(bytes);
        return new Guid(bytes);
    }
}
