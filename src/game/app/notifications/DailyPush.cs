/*
 * Pairs each day offset with a text key, taking the keys in rotation from a random start.
 * NotificationComponent registers this source and passes what it yields through NotificationPlan,
 * which may move or drop some.
 */
namespace Solitaire.Game;

/// <summary>Eight reminders over the next two weeks, their texts in turn from a random one on.</summary>
public sealed class DailyPush : INotificationPusher
{
    private const int kBaseId = 11100;

    private static readonly int[] m_kPushDays = [1, 2, 3, 4, 5, 6, 7, 14];

    private static readonly string[] m_contents =
        ["DailyPush1", "DailyPush2", "DailyPush3", "DailyPush4", "DailyPush5", "DailyPush6", "DailyPush7", "DailyPush8"];

    public static string NotificationBody(int index) => m_contents[Math.Clamp(index, 0, m_contents.Length - 1)];

    public IEnumerable<Notification> GetNotifications()
    {
        int start = Rng.Range(0, m_contents.Length);
        foreach (var (i, days) in m_kPushDays.Index())
        {
            // With start 6, i from 0 to 7 picks texts 6, 7, 0, 1 and on to 5, so none repeats.
            string key = NotificationBody((start + i) % m_contents.Length);
            yield return new(kBaseId + days, MvPush.S.FormatPushStr(Loc.Get(key)), key, Clock.Now.AddDays(days), priority: 1);
        }
    }
}
