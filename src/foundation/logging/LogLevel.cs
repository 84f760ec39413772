namespace Vexlon;

/// <summary>How much the utilities' <see cref="Log"/> lets through.</summary>
public enum LogLevel
{
    None = 0,
    Exception = 1,
    Error = 2,
    Warning = 3,
    Normal = 4,
    Max = 5,
}
