using System.Runtime.InteropServices;

namespace Solitaire.Desktop;

/// <summary>The loop's real end: it steps the app with real time and real devices, and draws it in the window.</summary>
public sealed class WindowedApp : IDisposable
{
    private const int kMinimisedPollMilliseconds = 100;

    private readonly PosixSignalRegistration[] m_signals;
    private readonly DesktopDevice m_device;
    private readonly InputReader m_input;
    private readonly Speaker m_speaker;
    private readonly FramePacer m_pacer = new();
    private volatile bool m_wasSignalled;
    private bool m_wasAway;

    /// <summary>Begins an empty world, and opens its window.</summary>
    /// <exception cref="DisplayException">There is no display to open it on.</exception>
    /// <exception cref="FolderInUseException">The game is already running on this folder.</exception>
    public WindowedApp(string dataFolder)
    {
        // The runtime takes these signals before SDL could turn them into a quit event.
        m_signals = Array.ConvertAll([PosixSignal.SIGTERM, PosixSignal.SIGINT], signal => PosixSignalRegistration.Create(signal, OnSignal));
        m_device = new DesktopDevice();
        Loop.Begin(m_device, dataFolder, Screen.Width, Screen.Height);
        Window = new GameWindow(new WindowMemory(dataFolder));
        X11Display.Watch(Window, EndWithoutDisplay);
        m_input = new InputReader(Window);
        m_speaker = new Speaker();
    }

    public GameWindow Window { get; }

    /// <summary>Runs frames until something asks to quit, quits in order, and returns the exit code.</summary>
    public int Run()
    {
        while (Application.ExitCode == null) RunFrame();
        Application.RunQuitHooks();
        return Application.ExitCode.Value;
    }

    public void Dispose()
    {
        Preferences.Close();
        m_speaker.Dispose();
        Window.Dispose();
        m_device.Dispose();
        foreach (var signal in m_signals) signal.Dispose();
    }

    private void RunFrame()
    {
        var inputs = m_input.Poll();
        if (m_wasSignalled) Application.Quit();
        m_speaker.IsPaused = Application.IsPaused;
        if (Application.IsPaused)
        {
            m_wasAway = true;
            InputReader.AwaitEvent(kMinimisedPollMilliseconds);
            return;
        }

        Loop.Step(m_pacer.BeginFrame(), inputs);
        Window.ShowsHandCursor = Pointer.ShowsHandCursor;
        Window.TakesText = Keyboard.Focus != null;

        // A window that comes back from being minimised shows nothing until it is drawn, whether or not anything has changed.
        if (Loop.NeedsDraw || m_wasAway) Window.Present(Loop.Draw, Loop.DrawsIdleFrame);
        m_wasAway = false;
        m_pacer.AwaitNextFrame();
    }

    /// <summary>Quits in order when there is no display left to close the window on. True if the progress reached the disk.</summary>
    internal bool EndWithoutDisplay()
    {
        // Before the hooks: whatever they or the window ask of the lost display could end the process before the save.
        m_device.LoseDisplay();
        Window.LoseDisplay();
        if (!Application.HasQuit) Application.RunQuitHooks();
        Window.Remember();
        bool isSaved = Preferences.Failure == null;
        Preferences.Close();
        return isSaved;
    }

    private void OnSignal(PosixSignalContext signal)
    {
        signal.Cancel = !m_wasSignalled; // A second signal ends a game that does not answer the first.
        m_wasSignalled = true;
    }
}
