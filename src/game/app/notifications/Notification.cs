namespace Solitaire.Game;

/// <summary>A local notification. Of two that fall close together, the higher priority stays.</summary>
public sealed record Notification(int pushId, string body, string bodyKey, DateTime pushTime, int priority)
{
    /// <summary>This one with no id, texts or priority.</summary>
    public Notification Clear() => this with { pushId = -1, body = "", bodyKey = "", priority = 0 };
}

/// <summary>The notifications that were planned last, as they are stored.</summary>
public sealed record NotificationData(List<Notification> hasPushedNotis);

/// <summary>A source of notifications.</summary>
public interface INotificationPusher
{
    IEnumerable<Notification> GetNotifications();
}
