namespace Solitaire.Game;

/// <summary>The moment at which the daily features start afresh.</summary>
public static class Midnight
{
    /// <summary>The whole seconds left of the local day, as "07:59:30".</summary>
    public static string Countdown => Utils.SecondFormatHhMmSs_Sp((int)(Clock.Today.AddDays(1) - Clock.Now).TotalSeconds);
}
