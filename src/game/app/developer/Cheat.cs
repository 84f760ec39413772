/*
 * Keeps a time span in Preferences and a jigsaw switch in memory only.
 */
using System.Globalization;

namespace Solitaire.Game;

/// <summary>The values that the time panel keeps.</summary>
public static class Cheat
{
    private const string kTimeKey = "cheatTime";

    public static TimeSpan cheatTime
    {
        // Missing or unreadable text gives zero; the setter's "c" format ignores culture, so it
        // parses back.
        get => TimeSpan.TryParse(Preferences.GetString(kTimeKey), CultureInfo.InvariantCulture, out var time) ? time : TimeSpan.Zero;
        set => Preferences.SetString(kTimeKey, value.ToString("c"));
    }

    public static bool QuickJigsaw { get; set; }
}
