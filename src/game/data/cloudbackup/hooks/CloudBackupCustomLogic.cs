namespace Solitaire.Game;

/// <summary>What the cloud backup leaves to the app to decide and to do.</summary>
public interface ICustomLogicHelper
{
    /// <summary>Whether this version of the app can use data of that version.</summary>
    bool IsSyncAvailable(string? cloudVersion, string currentVersion);

    void RestartApp();

    /// <summary>The player has become someone else, as far as analytics are concerned.</summary>
    void ChangeTaAccount();
}

/// <summary>The cloud backup's way to the app's logic hook.</summary>
public static class CloudBackupCustomLogic
{
    private static ICustomLogicHelper? m_customLogicHelper;

    private static ICustomLogicHelper Hook => m_customLogicHelper ?? throw new InvalidOperationException("custom logic helper is invalid.");

    public static void SetCustomLogicHelper(ICustomLogicHelper customLogicHelper) => m_customLogicHelper = customLogicHelper;

    public static bool IsSyncAvailable(string? cloudVersion, string currentVersion) => Hook.IsSyncAvailable(cloudVersion, currentVersion);

    public static void RestartApp() => Hook.RestartApp();

    public static void ChangeTaAccount() => Hook.ChangeTaAccount();
}
