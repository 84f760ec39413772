/*
 * Asks the host for a setting by name and sends the caller's default along, so the host picks
 * between the two.
 */
using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Sdk;

/// <summary>Typed reads of the remote configuration; a key without a remote value gives the default.</summary>
public static class MvAppConfig
{
    private static readonly HostClass MvAppConfig_Android = new(HostClass.kAppConfig);

    public static bool GetGameFunctionSettingBool(string function, bool defaultValue) =>
        MvAppConfig_Android.Call<bool>("getGameFunctionSettingBool", function, defaultValue);

    public static float GetGameFunctionSettingFloat(string function, float defaultValue) =>
        MvAppConfig_Android.Call<float>("getGameFunctionSettingFloat", function, defaultValue);

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public static string? GetGameFunctionSettingString(string function, string? defaultValue)
    {
        var answer = MvAppConfig_Android.Call<string>("getGameFunctionSettingString", function, defaultValue ?? "");
        // A null default travels as "", so an empty answer is turned back into null. With "" as
        // the default, an empty answer stays "".
        return defaultValue == null && string.IsNullOrEmpty(answer) ? null : answer;
    }
}
