/*
 * Moves each wanted time into the day, sorts by the moved times, then keeps or drops each in a
 * single pass against the last one kept.
 */
namespace Solitaire.Game;

/// <summary>Keeps notifications out of the night, and at least four hours apart.</summary>
internal static class NotificationPlan
{
    private const int kFirstHour = 9;
    private const int kLastHour = 20;

    private static readonly TimeSpan kLeastGap = TimeSpan.FromHours(4);

    public static List<Notification> Of(IEnumerable<Notification> wanted)
    {
        List<Notification> plan = [];
        foreach (var next in wanted.Select(it => it with { pushTime = InDaytime(it.pushTime) }).OrderBy(it => it.pushTime))
        {
            if (plan is not [.., var last] || next.pushTime - last.pushTime >= kLeastGap) plan.Add(next);
            else if (next.priority >= last.priority) plan[^1] = next;
        }
        return plan;
    }

    /// <summary>
    /// Only the hour counts: 20:59 stays, while 21:00 becomes 9:00 the next day.
    /// </summary>
    private static DateTime InDaytime(DateTime time) => time.Hour switch
    {
        < kFirstHour => time.Date.AddHours(kFirstHour),
        > kLastHour => time.Date.AddDays(1).AddHours(kFirstHour),
        _ => time,
    };
}
