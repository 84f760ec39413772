/*
 * Answers questions about the app and device from constants, settings and saved state; only the
 * toast acts, passing its text to the layer.
 */
namespace Solitaire.Host;

/// <summary>The app's and the device's identity, the test switches and the toast.</summary>
internal sealed class DeviceService(HostSettings settings, HostState state, HostLayer layer)
{
    public string getAppVersion() => Application.Version;

    public int getAppVersionCode() => Utils.ConvertVersionStringToNumber(Application.Version);

    public string getAppID() => "com.example.solitaire";

    public string getBundleDisplayName() => "Solitaire";

    public string getDeviceId() => state.DeviceId;

    public string getCountryCode() => settings.Country;

    public int getSafeAreaBottom() => 0;

    /// <summary>
    /// On only for a key listed in the settings, so an unknown key reads as off.
    /// </summary>
    public bool isTestOn(string key) => settings.TestSwitches.Contains(key);

    public void toast(string message) => layer.Toast(message);
}
