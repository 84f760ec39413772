namespace Solitaire.Game;

/// <summary>The feature switches that are fixed in the build.</summary>
public static class MvGameConfig
{
    public static bool IsCloudBackupOn() => true;
}
