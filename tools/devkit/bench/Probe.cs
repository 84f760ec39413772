using System.Diagnostics;
using System.Reflection;

namespace Solitaire.Devkit;

/// <summary>
/// A fresh process of the published game that runs one of our static methods before its <c>Main</c>, as a startup hook. So what is
/// measured is the very code that players get, and the game knows nothing of it. If the method returns, the game starts.
/// </summary>
internal sealed class Probe : IDisposable
{
    private const string kCall = "SOLITAIRE_PROBE";

    private readonly Process m_process;

    public Probe(string game, Action<string> method, string argument, params string[] commandLine)
    {
        var start = new ProcessStartInfo(game, commandLine) { RedirectStandardOutput = true };
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(Probe).Assembly.Location;
        start.Environment[kCall] = $"{method.Method.DeclaringType}|{method.Method.Name}|{argument}";
        m_process = Process.Start(start)!;
    }

    /// <summary>For a bench, which already runs in the game: another process of it.</summary>
    public Probe(Action<string> method, string argument, params string[] commandLine)
        : this(Environment.ProcessPath!, method, argument, commandLine)
    {
    }

    /// <summary>Waits for its end.</summary>
    public bool Succeeded => m_process.WaitForExit(Timeout.Infinite) && m_process.ExitCode == 0;

    public TimeSpan ProcessorTime => m_process.TotalProcessorTime;

    /// <summary>The other end, inside the new process.</summary>
    public static void Enter()
    {
        string[] call = Environment.GetEnvironmentVariable(kCall)!.Split('|', 3);
        var method = Type.GetType(call[0])!.GetMethod(call[1], BindingFlags.Static | BindingFlags.NonPublic)!;
        method.CreateDelegate<Action<string>>()(call[2]);
    }

    /// <summary>The next line that it prints, or null at its end.</summary>
    public string? ReadLine() => m_process.StandardOutput.ReadLine();

    /// <exception cref="InvalidOperationException">It ended without one.</exception>
    public string AwaitLine() => ReadLine() ?? throw new InvalidOperationException("The game ended before it had been measured.");

    public void Dispose()
    {
        m_process.Kill();
        m_process.WaitForExit();
        m_process.Dispose();
    }
}
