/*
 * Checks how planned notifications are moved out of the night and thinned out when they lie close
 * together.
 */
namespace Solitaire.Game.Tests;

public sealed class NotificationTests
{
    private static readonly DateTime kDay = new(2027, 3, 1);

    [Theory]
    [InlineData(7.25, 9)]
    [InlineData(20.5, 20.5)]
    [InlineData(22.5, 33)]
    public void Nothing_is_planned_for_the_night(double wantedHour, double plannedHour) =>
        Assert.Equal(kDay.AddHours(plannedHour), NotificationPlan.Of([At(wantedHour, 1, 1)]).Single().pushTime);

    /// <summary>
    /// With equal priorities 13:00 beats 10:00, and 17:00 stays as well, being exactly four hours
    /// later. The input runs from latest to earliest, but the plan is in order of time.
    /// </summary>
    [Theory]
    [InlineData(2, 1, new[] { 1, 3 })]
    [InlineData(1, 1, new[] { 2, 3 })]
    public void Of_two_within_four_hours_the_higher_priority_stays_or_else_the_later(int first, int second, int[] kept) =>
        Assert.Equal(kept, NotificationPlan.Of([At(17, 3, 0), At(13, 2, second), At(10, 1, first)]).Select(it => it.pushId));

    private static Notification At(double hour, int id, int priority) => new(id, "", "", kDay.AddHours(hour), priority);
}
