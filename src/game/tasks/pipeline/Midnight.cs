namespace Solitaire.Game;

/// <summary>The moment at which the daily features start afresh.</summary>
public static class Midnight
{
    /// <summary>The whole seconds left of the local day, as "07:59:30".</summary>
    public static string Countdown => Utils.SecondFormatHhMmSs_Sp((int)(Clock.Today.AddDays(1) - Clock.Now).TotalSeconds);

    /// <summary>
    /// Shows the next second of a countdown, if it is showing. A tick is drawn with the idle motions around it, as one of them, rather
    /// than in a frame of its own.
    /// </summary>
    public static void Tick<T>(T? countdown, Action<T> show) where T : class
    {
        if (countdown != null) Scene.Idly(show, countdown);
    }
}
