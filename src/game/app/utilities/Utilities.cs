namespace Solitaire.Game;

/// <summary>Small operations that the whole app shares.</summary>
public static class Utilities
{
    /// <summary>This system's folder on the resource servers.</summary>
    public static string GetPlatformPath() => OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsIOS() ? "iOS" : "Android";

    /// <summary>The whole seconds from now until 23:59:59 of the local day.</summary>
    public static int GetCountdownToTodayEnd()
    {
        var now = Clock.Now;
        return (int)(now.Date.AddDays(1).AddSeconds(-1) - now).TotalSeconds;
    }

    /// <summary>"mm:ss", or "hh:mm:ss" from one hour on.</summary>
    public static string FormatTime(int totalSeconds)
    {
        string minutes = $"{totalSeconds % 3600 / 60:00}:{totalSeconds % 60:00}";
        return totalSeconds >= 3600 ? $"{totalSeconds / 3600:00}:{minutes}" : minutes;
    }

    public static Node GetUICanvas() => GameEntry.UI.Canvas;

    public static void ChangeAlpha(Graphic graphic, float alpha) => graphic.Alpha = alpha;

    public static float EaseIn(float t) => t * t * t;

    public static float EaseOut(float t) => 1 - EaseIn(1 - t);
}
