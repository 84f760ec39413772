namespace Solitaire.Framework;

/// <summary>The app as the framework sees it: its build, and its shutdown and restart.</summary>
/// <param name="launcher">Builds the app's first scene; a restart runs it on an empty canvas.</param>
public sealed class BaseComponent(Action launcher) : FrameworkComponent
{
    private bool m_isRestarting;

    /// <summary>Skips the initialisation and the checks of the resources, as a development build may.</summary>
    public bool EditorResourceMode { get; init; }

    /// <summary>The language that editor resource mode uses in place of the device's.</summary>
    public string? EditorLanguage { get; init; }

    public IVersionHelper? VersionHelper { get; init; }

    public IJsonHelper? JsonHelper { get; init; }

    /// <summary>Ends the app when this frame is over. A restart stays in the process and runs no quit hook.</summary>
    public static void Shutdown(ShutdownType type)
    {
        if (type == ShutdownType.Quit) Application.Quit();
        else ComponentRegistry.Require<BaseComponent>().ScheduleRestart();
    }

    private void ScheduleRestart()
    {
        if (m_isRestarting) return;
        m_isRestarting = true;
        Loop.FrameEnded += Restart;
    }

    private void Restart()
    {
        Loop.FrameEnded -= Restart;
        Pointer.Cancel();
        foreach (var component in ComponentRegistry.All) Log.Guard(component.OnShutdown);
        Scene.Clear();
        Preferences.Flush();
        (Time.Scale, Keyboard.Focus) = (1, null);
        launcher();
    }
}
