using System.Globalization;

namespace Solitaire.Devkit;

// Short ways into the daily challenge.
partial class App
{
    /// <summary>Presets a month's first days as won, every third one after its day. Give the earliest month first.</summary>
    public App WithMedals(int year, int month, int medals)
    {
        int[] days = [.. Enumerable.Range(0, 31).Select(day => day >= medals ? 0 : day % 3 == 2 ? 2 : 4)];
        var chunks = days[..30].Chunk(10).Select(chunk => Vexlon.Utils.Int30Encode(chunk.Select((value, day) => value << (3 * day)).Sum()));
        if (Preference("Task_6_FirstDay") is null) Set("Task_6_FirstDay", StoredDay(new DateTime(year, month, 1)));
        return Set($"Task_6_MonthlyRecord_{year}_{month}",
            string.Concat(chunks) + (DateTime.DaysInMonth(year, month) == 31 ? days[30] : ""))
            .Set($"Task_6_Medals_{year}_{month}", medals);
    }

    /// <summary>A day as the game stores it: its seconds on the wall clock while they fit an int, and its reading after.</summary>
    private static object StoredDay(DateTime day) => (day - DateTime.UnixEpoch).TotalSeconds is var seconds and <= int.MaxValue
        ? (int)seconds
        : day.ToString("s", CultureInfo.InvariantCulture);

    /// <summary>Starts on a day, as a player who has unlocked the challenge and seen its guide.</summary>
    public App StartWithChallenge(DateTime now) => SetClock(now).Set("Task_6_DailyChallengeOpen", true).StartAtBareHome(wins: 6);

    public App OpenCalendar() => Tap("ChallengeTile").WaitFor(EnumUIForm.UIDailyChallengeForm);
}
