using System.Text.Json;

namespace Solitaire.Game;

/// <summary>Plans the notifications that bring the player back, and tells whether one of them did.</summary>
public sealed class NotificationComponent : FrameworkComponent
{
    public const string NOTIFICATION_PERMISSION = "android.permission.POST_NOTIFICATIONS";
    public const string KEY = "NotificationData";

    private const string kHasAskedKey = "NotificationFormHasPop";
    private const int kGranted = 0;

    private readonly List<INotificationPusher> m_pushers = [];
    private NotificationData m_data = new([]);
    private Action<bool>? m_permissionCallback;
    private bool m_isAsking;

    public bool NotificationHasPermission { get; private set; } = true;

    public void Regiest(INotificationPusher pusher) => m_pushers.Add(pusher);

    public void UnRegiest(INotificationPusher pusher) => m_pushers.Remove(pusher);

    public void UnRegiestAll() => m_pushers.Clear();

    public void FlushPermission() => NotificationHasPermission = OVPermissions.HasPermission(NOTIFICATION_PERMISSION);

    /// <summary>
    /// Asks the player until they answer, once in the life of the install: a question that the app was closed or killed under comes
    /// again at the next start. After an answer, only a granted permission is called back.
    /// </summary>
    public void RequestNotificationPermission(Action<bool>? callback = null)
    {
        if (OVPermissions.HasPermission(NOTIFICATION_PERMISSION))
        {
            NotificationHasPermission = true;
            callback?.Invoke(true);
        }
        else if (Preferences.GetInt(kHasAskedKey) != 1 && !m_isAsking)
        {
            m_isAsking = true;
            m_permissionCallback = callback;
            OVPermissions.eventResult -= OnPermissionResult;
            OVPermissions.eventResult += OnPermissionResult;
            KQJni.sIsPausedByApp = true;
            OVPermissions.RequestPermissions(NOTIFICATION_PERMISSION);
        }
    }

    /// <summary>Replaces whatever was planned with a new plan.</summary>
    public void UpdatePush()
    {
        bool hasWording = ComponentRegistry.Get<LocalizationMgrComponent>() != null;
        if (!NotificationHasPermission || !MvPush.S.GetSystemPushIsOpen() || !hasWording) return;
        CancelPush();
        m_data = new(NotificationPlan.Of(m_pushers.SelectMany(pusher => pusher.GetNotifications())));
        foreach (var (pushId, body, _, pushTime, _) in m_data.hasPushedNotis)
        {
            KQJni.SetNotification(body, "", (int)(pushTime - Clock.Now).TotalSeconds, pushId);
            MvPush.S.SetAwakenPushTime(pushId, Utils.ConvertToUnixTimestamp(pushTime));
            if (KQJni.IsTestOn("")) Log.Info($"通知:发送推送:{body},唤醒时间{pushTime}");
        }
        Preferences.SetString(KEY, JsonSerializer.Serialize(m_data));
    }

    public void CancelPush()
    {
        foreach (var notification in m_data.hasPushedNotis)
        {
            KQJni.CancelNotification(notification.pushId);
            MvPush.S.CancelAwakenPush(notification.pushId);
        }
        m_data = new([]);
    }

    /// <summary>Whether a notification fired within the last hour; if not, <paramref name="lastNoti"/> is the last to have fired.</summary>
    public bool CheckRetain(out Notification? lastNoti)
    {
        lastNoti = null;
        foreach (var notification in m_data.hasPushedNotis)
        {
            if (!MvPush.S.CheckRetain(notification.pushId, OVSta.NoticeType.Wakeup, out bool isRetain)) continue;
            lastNoti = notification;
            if (isRetain) return true;
        }
        return false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        FlushPermission();
        m_data = new(ReadPlanned());
        Regiest(new DailyPush());
    }

    protected override void OnAppQuit() => UpdatePush();

    protected override void OnDestroyed()
    {
        OVPermissions.eventResult -= OnPermissionResult;
        UnRegiestAll();
        base.OnDestroyed();
    }

    private static List<Notification> ReadPlanned()
    {
        try
        {
            return Preferences.GetString(KEY) is { Length: > 0 } json
                ? [.. OutsideJson.Deserialize<NotificationData>(json)?.hasPushedNotis?.OfType<Notification>() ?? []]
                : [];
        }
        catch (JsonException exception)
        {
            Log.Warning($"The planned notifications cannot be read: {exception.Message}");
            return [];
        }
    }

    private void OnPermissionResult(Dictionary<string, int> results)
    {
        OVPermissions.eventResult -= OnPermissionResult;
        KQJni.sIsPausedByApp = false; // At a launch the question comes before the task that clears this on a return.
        var callback = Interlocked.Exchange(ref m_permissionCallback, null);
        m_isAsking = false;
        if (!results.TryGetValue(NOTIFICATION_PERMISSION, out int result)) return;
        Preferences.SetInt(kHasAskedKey, 1);
        Preferences.Save(); // Now, rather than within a second: a player who has answered is not asked again.
        NotificationHasPermission |= result == kGranted;
        callback?.Invoke(result == kGranted);
    }
}
