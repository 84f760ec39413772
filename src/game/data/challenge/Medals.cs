namespace Solitaire.Game;

/// <summary>How many of a month's challenges have been won.</summary>
public sealed class MonthlyMedal(int year, int month, int medals)
{
    public const int kBronzeMedals = 10;
    public const int kSilverMedals = 20;

    public int Year { get; } = year;

    public int Month { get; } = month;

    public int Medals { get; set; } = medals;

    public int Days => DateTime.DaysInMonth(Year, Month);

    /// <summary>The trophy held: 0 none, 1 bronze, 2 silver, 3 gold.</summary>
    public int MedalLevel => Medals switch
    {
        < kBronzeMedals => 0,
        < kSilverMedals => 1,
        _ => Medals < Days ? 2 : 3,
    };

    /// <summary>The latest medal is the one that earned the trophy.</summary>
    public bool HasJustEarnedTrophy => Medals is kBronzeMedals or kSilverMedals || Medals == Days;
}

/// <summary>The medals of one year's months, in order.</summary>
public sealed record YearlyMedal(int Year, List<MonthlyMedal> MonthlyMedals);
