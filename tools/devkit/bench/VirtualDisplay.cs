using System.Diagnostics;

namespace Solitaire.Devkit;

/// <summary>Where Linux has no desktop, an Xvfb and a silent sound device for the processes that are started while it lasts.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly Process? m_server;

    public VirtualDisplay()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY")) return;

        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1920x1920x24");
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        m_server = Process.Start(start)!;
        Environment.SetEnvironmentVariable("DISPLAY", $":{m_server.StandardOutput.ReadLine()}");
        Environment.SetEnvironmentVariable("SDL_AUDIO_DRIVER", "dummy");
    }

    public void Dispose()
    {
        m_server?.Kill();
        m_server?.Dispose();
    }

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
