/*
 * Checks how ZoneSetting.Find reads zone names, links to zone files and POSIX rules. A zone that
 * it finds is judged by its offset from UTC, and a setting that it can't read must give null. The
 * link test needs the system's zone files.
 */
using System.Globalization;

namespace Solitaire.Scenarios;

public sealed class ZoneSettingTests
{
    /// <summary>
    /// POSIX offsets count westward, so JST-9 lies nine hours east of UTC. M3.5.0 is the last
    /// Sunday in March, and the switch at 02:00 local time falls at 01:00 UTC, which the two CET
    /// cases enclose to the minute.
    /// </summary>
    [Theory]
    [InlineData("Asia/Tokyo", "2027-01-15T12:00:00Z", 9)]
    [InlineData(":Asia/Tokyo", "2027-07-15T12:00:00Z", 9)]
    [InlineData("JST-9", "2027-07-15T12:00:00Z", 9)]
    [InlineData("<+0330>-3:30", "2027-01-15T12:00:00Z", 3.5)]
    [InlineData("EST5EDT", "2027-01-15T12:00:00Z", -5)]
    [InlineData("EST5EDT", "2027-07-15T12:00:00Z", -4)]
    [InlineData("CET-1CEST,M3.5.0,M10.5.0/3", "2027-03-28T00:59:00Z", 1)]
    [InlineData("CET-1CEST,M3.5.0,M10.5.0/3", "2027-03-28T01:00:00Z", 2)]
    [InlineData("NZST-12NZDT,M9.5.0,M4.1.0/3", "2027-01-15T12:00:00Z", 13)]
    [InlineData("NZST-12NZDT,M9.5.0,M4.1.0/3", "2027-07-15T12:00:00Z", 12)]
    [InlineData("AAA3BBB,J60,J300", "2027-03-02T12:00:00Z", -2)]
    public void Every_form_of_TZ_names_its_zone(string setting, string moment, double hours)
    {
        var zone = ZoneSetting.Find(setting);
        Assert.NotNull(zone);
        Assert.Equal(TimeSpan.FromHours(hours), zone.GetUtcOffset(DateTimeOffset.Parse(moment, CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void A_file_of_zone_data_names_the_zone_that_it_links_to()
    {
        // The link's own path names no zone, so Tokyo can only come from its target.
        var link = Path.Combine(Directory.CreateTempSubdirectory().FullName, "localtime");
        File.CreateSymbolicLink(link, "/usr/share/zoneinfo/Asia/Tokyo");
        Assert.Equal(TimeSpan.FromHours(9), ZoneSetting.Find(":" + link)?.BaseUtcOffset);
        Assert.NotNull(ZoneSetting.Find(":/etc/localtime"));
    }

    /// <summary>
    /// A leading colon allows a name or a path but no rule, so JST-9 fails here though it passes
    /// without the colon.
    /// </summary>
    [Theory]
    [InlineData("Nowhere/City")]
    [InlineData(":/no/such/file")]
    [InlineData(":JST-9")]
    [InlineData("JST")]
    [InlineData("JST-99")]
    [InlineData("EST5EDT,M3.2.0")]
    [InlineData("EST5EDT,M13.2.0,M11.1.0")]
    [InlineData("EST5EDT,M3..0,M11.1.0")]
    [InlineData("EST5EDT,60,300")]
    public void A_setting_that_names_no_zone_is_refused(string setting) => Assert.Null(ZoneSetting.Find(setting));
}
