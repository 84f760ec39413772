/*
 * Decides permissions from the settings or the player's saved answer; a request for notifications
 * shows a panel, stores the answer, and only then sends the result over the bridge.
 */
using System.Text.Json;

namespace Solitaire.Host;

/// <summary>Runtime permissions. Notifications are the only one to be had: nothing here vibrates.</summary>
internal sealed class PermissionService(HostSettings settings, HostState state, HostLayer layer)
{
    private const string kNotifications = "android.permission.POST_NOTIFICATIONS";

    public bool hasPermission(string permission) =>
        permission == kNotifications && (settings.NotificationsAllowed || state.NotificationsAllowed);

    public void requestPermissions(string permissions)
    {
        var names = permissions.Split([',', '|'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Distinct();
        if (names.Contains(kNotifications)) Ask(Answer);
        else Answer();

        // Gives each distinct name 0 when granted and -1 otherwise, so "a|b,a" yields
        // {"a":-1,"b":-1}.
        void Answer() => Bridge.Send(
            "onRequestPermissionsResult", JsonSerializer.Serialize(names.ToDictionary(name => name, name => hasPermission(name) ? 0 : -1)));
    }

    public void doNotificationAuthorization() =>
        Ask(() => Bridge.Send("onQueryNotificatonSetting", hasPermission(kNotifications) ? "true" : "false"));

    private void Ask(Action answer) => layer.Show(QuestionPanel.Permission(), allowed =>
    {
        // Set before answering, because the answer reads it through hasPermission; a refusal still
        // reports granted when the settings allow.
        state.NotificationsAllowed = allowed;
        state.Save();
        answer();
    });
}
