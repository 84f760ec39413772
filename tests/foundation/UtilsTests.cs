/*
 * Checks the static helpers in Utils: number packing, time stamps, version numbers, countdown
 * text, a Bezier curve and array search. Each test compares results with fixed values; those that
 * need a clock or time zone set it on a TestWorld, so the machine's own settings play no part.
 */
namespace Vexlon.Tests;

public class UtilsTests
{
    /// <summary>
    /// Six bits per character, highest first, padded to five: 1000 is 15*64+40, hence P and o. 2 to
    /// the 30th no longer fits in five characters and takes a sixth.
    /// </summary>
    [Theory]
    [InlineData(0, "AAAAA")]
    [InlineData(63, "AAAA-")]
    [InlineData(64, "AAABA")]
    [InlineData(1000, "AAAPo")]
    [InlineData(1 << 30, "BAAAAA")]
    public void Packed_numbers_keep_their_stored_form(int number, string text) =>
        Assert.Equal((text, number), (Utils.Int30Encode(number), Utils.Int30Decode(text)));

    [Theory]
    [InlineData(-8)]
    [InlineData(9)]
    public void Local_stamps_count_calendar_days_on_either_side_of_Greenwich(int hours)
    {
        using var world = new TestWorld();
        world.WallClock.Zone = TimeZoneInfo.CreateCustomTimeZone("zone", TimeSpan.FromHours(hours), null, null);
        // Ten days after the epoch, so the local stamp is 864000 in either zone. The Unix stamp
        // shifts by the offset: 892800 at -8 hours, 831600 at +9.
        var midnight = new DateTime(1970, 1, 11);
        Assert.Equal(10 * 86400, Utils.ConvertToLocalTimestamp(midnight));
        Assert.Equal(10 * 86400 - hours * 3600, Utils.ConvertToUnixTimestamp(midnight));
        Assert.Equal(10 * 86400, Utils.ConvertToLocalTimestamp(Utils.ConvertFromUnixTimestamp(Utils.ConvertToUnixTimestamp(midnight))));
        Assert.Equal(10 * 86400, Utils.ConvertToLocalTimestamp(Utils.ConvertFromLocalTimestamp(10 * 86400)));
    }

    [Fact]
    public void The_system_time_counts_on_past_2038()
    {
        using var world = new TestWorld();
        world.WallClock.Now = new DateTimeOffset(2039, 3, 1, 0, 0, 0, TimeSpan.Zero);
        // Above 2147483647, the largest 32-bit signed integer, so the seconds need a wider type.
        Assert.Equal(2182550400, Utils.GetSystemTimeTicks());
    }

    /// <summary>
    /// Two digits for each of the later parts: 2*10000 + 10*100 + 3 = 21003. Any other number of
    /// parts in these rows gives 0.
    /// </summary>
    [Theory]
    [InlineData("2.10.3", 21003)]
    [InlineData("2.10", 0)]
    [InlineData("2.10.3.1", 0)]
    public void Only_a_three_part_version_has_a_number(string version, int number) =>
        Assert.Equal(number, Utils.ConvertVersionStringToNumber(version));

    /// <summary>
    /// Unlike a wrong number of parts, which gives 0, a bad part in a three-part version raises an
    /// exception.
    /// </summary>
    [Fact]
    public void A_version_part_that_is_not_a_number_throws() =>
        Assert.Throws<FormatException>(() => Utils.ConvertVersionStringToNumber("2.x.3"));

    /// <summary>
    /// 360000 seconds are exactly 100 hours, shown neither as days nor cut to two digits.
    /// </summary>
    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(360000, "100:00:00")]
    public void A_countdown_does_not_wrap_its_hours(int seconds, string text) => Assert.Equal(text, Utils.SecondFormatHhMmSs_Sp(seconds));

    [Fact]
    public void A_curve_runs_from_its_first_point_to_its_last_and_a_search_finds_the_first_equal()
    {
        Vector3[] points = [new(0, 0, 0), new(8, 0, 0), new(8, 8, 0), new(0, 8, 8)];
        // Halfway, the four points weigh 1, 3, 3 and 1 eighths, which gives (6, 4, 1). Coordinates
        // of 0 and 8 keep the division exact.
        Assert.Equal(
            [points[0], (points[0] + 3 * points[1] + 3 * points[2] + points[3]) / 8, points[3]],
            new[] { 0f, 0.5f, 1f }.Select(t => Utils.CalculateBezierPoint(t, points[0], points[1], points[2], points[3])));
        // 5 stands at indices 1 and 2, and the first wins; a missing value and a null array both
        // give -1.
        Assert.Equal((1, -1, -1), (Utils.ArrayIndexOf([3, 5, 5], 5), Utils.ArrayIndexOf([3], 4), Utils.ArrayIndexOf<int>(null, 3)));
    }
}
