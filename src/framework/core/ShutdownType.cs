namespace Solitaire.Framework;

/// <summary>What follows a shutdown.</summary>
public enum ShutdownType
{
    Restart,
    Quit,
}
