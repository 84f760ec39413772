using System.Globalization;
using EngineLog = Solitaire.Platform.Log;

namespace Vexlon;

/// <summary>A level-filtered front to the platform's log, for the utilities' own messages.</summary>
public static class Log
{
    public static LogLevel Level { get; set; } = LogLevel.Error;

    public static void w(string msg, params object?[] args)
    {
        if (Level >= LogLevel.Warning) EngineLog.Warning(Format(msg, args));
    }

    public static void i(string msg, params object?[] args)
    {
        if (Level >= LogLevel.Normal) EngineLog.Info(Format(msg, args));
    }

    // A message without arguments may be a path or a stack, whose braces are not placeholders.
    private static string Format(string msg, object?[] args) => args is [] ? msg : string.Format(CultureInfo.InvariantCulture, msg, args);
}
