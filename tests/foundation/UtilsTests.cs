namespace Vexlon.Tests;

public class UtilsTests
{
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
        var midnight = new DateTime(1970, 1, 11);
        Assert.Equal(10 * 86400, Utils.ConvertToLocalTimestamp(midnight));
        Assert.Equal(10 * 86400 - hours * 3600, Utils.ConvertToUnixTimestamp(midnight));
        Assert.Equal(10 * 86400, Utils.ConvertToLocalTimestamp(Utils.ConvertFromUnixTimestamp(Utils.ConvertToUnixTimestamp(midnight))));
        Assert.Equal(10 * 86400, Utils.ConvertToLocalTimestamp(Utils.ConvertFromLocalTimestamp(10 * 86400)));
    }

    [Theory]
    [InlineData("2.10.3", 21003)]
    [InlineData("2.10", 0)]
    [InlineData("2.x.3", 0)]
    [InlineData("2.99999999999.3", 0)]
    [InlineData("999999.0.0", 0)]
    public void Only_a_three_part_version_has_a_number(string version, int number) =>
        Assert.Equal(number, Utils.ConvertVersionStringToNumber(version));

    [Theory]
    [InlineData(3661, "01:01:01")]
    [InlineData(360000, "100:00:00")]
    public void A_countdown_does_not_wrap_its_hours(int seconds, string text) => Assert.Equal(text, Utils.SecondFormatHhMmSs_Sp(seconds));
}
