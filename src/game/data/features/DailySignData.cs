namespace Solitaire.Game;

/// <summary>The seven-day sign-in: how far the player is, and the multiplier each day's reward was taken with.</summary>
public sealed class DailySignData : GameBehaviour
{
    public const int kCycleDays = 7;
    private const int kOfferedMultiple = 2;
    private const int kClearAll = -1;
    private const string kClearedList = "0,0,0,0,0,0,0";

    private static readonly StoredCount kTotalSignCount = new("Task_4_TotalSignCount");
    private static readonly StoredFlag kTodayIsSigned = new("Task_4_TodayIsSigned");
    private static readonly StoredText kSignTime = new("Task_4_DailyAwardTime", IsBackup: false);
    private static readonly StoredFlag kFirstVideo = new("Task_4_IsFirst");
    private static readonly StoredBool kTodayShowRed = new("Task_4_TodayShowRed", true, IsBackup: false);
    private static readonly StoredText kMultiples = new("Task_4_DailyAwardMultipleList");

    public int TotalSignCount { get => kTotalSignCount.Get(); set => kTotalSignCount.Set(value); }

    public bool TodayIsSigned
    {
        get => kTodayIsSigned.Get();
        set
        {
            kTodayIsSigned.Set(value);
            if (value) kSignTime.Set(FormattableString.Invariant($"{Utils.ConvertToUnixTimestamp(Clock.UtcNow)}"));
        }
    }

    public bool FirstVideo { get => kFirstVideo.Get(); set => kFirstVideo.Set(value); }

    public bool TodayShowRed { get => kTodayShowRed.Get(); set => kTodayShowRed.Set(value); }

    public string DailyAwardMultipleList { get => kMultiples.Get(); set => kMultiples.Set(value); }

    /// <summary>The day of the cycle, from 0: today's sign-in once it is made, else the next.</summary>
    public int DayIndex => Math.Max(TotalSignCount - (TodayIsSigned ? 1 : 0), 0) % kCycleDays;

    /// <summary>A day's multiplier: 1 for a day reached that has none, 0 for a day still to come.</summary>
    public int GetDailyAwardMultiple(int day)
    {
        if (day is < 0 or >= kCycleDays) return kOfferedMultiple;
        var multiple = ReadMultiples()[day];
        return multiple == 0 && day <= DayIndex ? 1 : multiple;
    }

    /// <summary>Sets a day's multiplier; -1 clears those of all days.</summary>
    public void SetDailyAwardMultiple(int multiple, int day)
    {
        if (multiple == kClearAll)
        {
            ClearDailySignMultipleList();
        }
        else if (day is >= 0 and < kCycleDays)
        {
            var multiples = ReadMultiples();
            multiples[day] = multiple;
            DailyAwardMultipleList = InvariantText.Of(multiples);
        }
    }

    public void ClearDailySignMultipleList() => DailyAwardMultipleList = kClearedList;

    private List<int> ReadMultiples()
    {
        if (kMultiples.Read(text => InvariantText.ToInts(text) is { Count: kCycleDays } list ? list : null) is { } stored) return stored;
        ClearDailySignMultipleList();
        return InvariantText.ToInts(kClearedList);
    }
}
