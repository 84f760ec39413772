/*
 * Adds typed hours, minutes or seconds to Cheat.cheatTime, a negative number moving it back, and
 * switches ABTestMgr between two fixed groups.
 */
namespace Solitaire.Game;

/// <summary>The developer panel that moves the stored time offset and overwrites the remote A/B group.</summary>
public sealed class TimeTestPanel : TestPanel
{
    public TimeTestPanel() =>
        Build("TestTimeTitle",
            NumberEntry("TestHours", "TestAdd", hours => AddTime(hours, TimeSpan.TicksPerHour)),
            NumberEntry("TestMinutes", "TestAdd", minutes => AddTime(minutes, TimeSpan.TicksPerMinute)),
            NumberEntry("TestSeconds", "TestAdd", seconds => AddTime(seconds, TimeSpan.TicksPerSecond)),
            Kit.Divider(),
            Entry(
                Command("TestGroupA", () => ABTestMgr.S.abVersion = "ABTest1.3.2_A1").Flexible(),
                Command("TestGroupB", () => ABTestMgr.S.abVersion = "ABTest1.3.2_B1").Flexible()));

    private static void AddTime(int count, long unit)
    {
        // Int128 keeps the sum from wrapping: int.MaxValue hours are about 7.7e19 ticks, beyond a
        // long's 9.2e18, and such a result leaves the offset unchanged.
        var ticks = Cheat.cheatTime.Ticks + (Int128)count * unit;
        if (Int128.Abs(ticks) <= long.MaxValue) Cheat.cheatTime = new TimeSpan((long)ticks);
    }
}
