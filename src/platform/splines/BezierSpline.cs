namespace Solitaire.Platform;

/// <summary>
/// A path of cubic curves through knots in its node's space. A place on it runs from 0 at the first knot to 1 at the end.
/// </summary>
public sealed class BezierSpline : Behaviour
{
    private const int kSamplesPerCurve = 64;

    private readonly Knot[] m_knots;

    /// <summary>The way gone, in the node's units, at equal steps of the place.</summary>
    private readonly float[] m_distances;

    /// <param name="knots">At least two. Repeat the first at the end to close the path.</param>
    public BezierSpline(params Knot[] knots)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(knots.Length, 2);
        m_knots = knots;
        m_distances = new float[(knots.Length - 1) * kSamplesPerCurve + 1];
        for (int i = 1; i <= Samples; i++)
        {
            m_distances[i] = m_distances[i - 1] + Vector2.Distance(LocalPoint((i - 1f) / Samples), LocalPoint((float)i / Samples));
        }
    }

    /// <summary>How many <see cref="EvenlySpacedPoints"/> there are.</summary>
    public int EvenPointCount { get; init; } = 100;

    /// <summary>In world units.</summary>
    public float Length => m_distances[^1] * Node.WorldScale.X;

    /// <summary>Places at equal steps along the path, from its start on.</summary>
    public float[] EvenlySpacedPoints => [.. Enumerable.Range(0, EvenPointCount).Select(i => PlaceAfter((float)i / EvenPointCount))];

    private int Samples => m_distances.Length - 1;

    /// <summary>The world position of a place.</summary>
    public Vector3 GetPoint(float place) => Vector3.Transform(new Vector3(LocalPoint(place), 0), Node.LocalToWorld);

    /// <summary>The place that is reached after a share of the length.</summary>
    internal float PlaceAfter(float share)
    {
        float distance = share * m_distances[^1];
        int found = Array.BinarySearch(m_distances, distance);
        int next = Math.Clamp(found < 0 ? ~found : found, 1, Samples);
        return (next - 1 + Geometry.Progress(m_distances[next - 1], m_distances[next], distance)) / Samples;
    }

    /// <summary>The share of the length that lies before a place.</summary>
    internal float ShareBefore(float place)
    {
        var (sample, rest) = Split(place, Samples);
        return float.Lerp(m_distances[sample], m_distances[sample + 1], rest) / m_distances[^1];
    }

    private static (int Part, float Within) Split(float place, int parts)
    {
        float scaled = Math.Clamp(place, 0, 1) * parts;
        int part = Math.Min((int)scaled, parts - 1);
        return (part, scaled - part);
    }

    private Vector2 LocalPoint(float place)
    {
        var (curve, t) = Split(place, m_knots.Length - 1);
        var (from, to, u) = (m_knots[curve], m_knots[curve + 1], 1 - t);
        return u * u * (u * from.Point + 3 * t * (from.Point + from.Handle)) + t * t * (3 * u * (to.Point - to.Handle) + t * to.Point);
    }

    /// <summary>A point that the path passes, and the offset of the control point that it leaves towards.</summary>
    public readonly record struct Knot(Vector2 Point, Vector2 Handle);
}
