namespace Solitaire.Platform;

/// <summary>The loop's two clocks, in seconds since it began: real time, and game time, which can be slowed or stopped.</summary>
public static class Time
{
    /// <summary>A stall moves the game on by no more than this, so that animations are not skipped.</summary>
    private const float kLongestGameStep = 1f / 3;

    public static double Game { get; private set; }
    public static double Real { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static int Frame { get; private set; }

    /// <summary>Game seconds per real second.</summary>
    public static float Scale { get; set; } = 1;

    internal static float DeltaOf(bool realTime) => realTime ? RealDelta : Delta;

    internal static void Advance(float seconds)
    {
        RealDelta = seconds;
        Delta = Application.IsCovered ? 0 : Math.Min(seconds, kLongestGameStep) * Scale;
        Real += RealDelta;
        Game += Delta;
        Frame++;
    }

    internal static void Begin() => (Game, Real, Delta, RealDelta, Frame, Scale) = (0, 0, 0, 0, 0, 1);
}
