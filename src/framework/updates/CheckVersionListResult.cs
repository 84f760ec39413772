namespace Solitaire.Framework;

/// <summary>Whether the version list on this device is the server's.</summary>
public enum CheckVersionListResult
{
    Updated = 0,
    NeedUpdate = 1,
}
