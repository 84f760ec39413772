namespace Solitaire.Platform;

/// <summary>What a walker does at the end of its path.</summary>
public enum TravelMode
{
    Once,
    Loop,
    PingPong,
}

/// <summary>Carries its node along a spline at an even speed, as far as it is told to advance.</summary>
public class SplineWalker(BezierSpline spline) : Behaviour
{
    /// <summary>How many lengths of the path it has walked, whichever way.</summary>
    private float m_walked;

    public BezierSpline Spline => spline;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 5;

    public TravelMode TravelMode { get; set; }

    /// <summary>Its place on the spline. Setting it moves the node there.</summary>
    public float NormalizedT
    {
        get => spline.PlaceAfter(TravelMode switch
        {
            TravelMode.Loop => m_walked % 1,
            TravelMode.PingPong => 1 - Math.Abs(m_walked % 2 - 1),
            _ => Math.Min(m_walked, 1),
        });
        set => (m_walked, Node.Position) = (spline.ShareBefore(value), spline.GetPoint(value));
    }

    public void Advance(float seconds)
    {
        if (spline.Length > 0) m_walked += Speed * seconds / spline.Length;
        Node.Position = spline.GetPoint(NormalizedT);
    }
}
