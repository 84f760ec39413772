namespace Solitaire.Platform;

/// <summary>The running app as a whole: where its data lives, and its focus, pause and quit.</summary>
public static class Application
{
    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);
    public static string DataFolder { get; private set; } = "";
    public static IDevice Device { get; private set; } = null!;
    public static bool IsFocused { get; private set; }
    public static bool IsPaused { get; private set; }
    public static bool IsCovered { get; private set; }

    /// <summary>Whether there is a loop to run frames. A tool that only borrows the game's logic has none.</summary>
    public static bool IsPlaying => Device != null && !HasQuit;

    /// <summary>Whether the quit hooks have run.</summary>
    public static bool HasQuit { get; private set; }

    /// <summary>The code to exit with, once something has asked to quit.</summary>
    public static int? ExitCode { get; private set; }

    /// <summary>Asks whoever runs the loop to end it after this frame. The first failure decides the exit code.</summary>
    public static void Quit(int exitCode = 0) => ExitCode = ExitCode is null or 0 ? exitCode : ExitCode;

    public static void SetFocused(bool focused)
    {
        if (IsFocused == focused) return;
        IsFocused = focused;
        Scene.Broadcast(behaviour => behaviour.OnAppFocus(focused));
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused) return;
        IsPaused = paused;
        if (!IsCovered) RunPauseHooks(paused);
    }

    /// <summary>Pauses the app behind one of the host's screens. Frames go on for that screen's sake, but the game clock stands.</summary>
    public static void SetCovered(bool covered)
    {
        if (IsCovered == covered) return;
        IsCovered = covered;
        if (!IsPaused) RunPauseHooks(covered);
    }

    /// <summary>Raised as the app quits, before its quit hooks: the host's last chance to hand over what it owes the app.</summary>
    public static event Action? Quitting;

    /// <summary>Quits in order. Whoever runs the loop calls this last.</summary>
    public static void RunQuitHooks()
    {
        Log.Guard(Quitting);
        Scene.Broadcast(behaviour => behaviour.OnAppQuit());
        Preferences.Flush();
        HasQuit = true;
    }

    internal static void Begin(IDevice device, string dataFolder)
    {
        (Device, DataFolder, ExitCode) = (device, dataFolder, null);
        (IsFocused, IsPaused, IsCovered, HasQuit) = (true, false, false, false);
    }

    private static void RunPauseHooks(bool paused)
    {
        if (paused) Pointer.Cancel();
        Scene.Broadcast(behaviour => behaviour.OnAppPause(paused));
        if (paused) Preferences.Flush();
    }
}
