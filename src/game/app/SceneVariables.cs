namespace Solitaire.Game;

/// <summary>What the screens publish for the features to find, and the flags of the start-up.</summary>
public static class SceneVariables
{
    private static UIHomeForm? m_homeForm;
    private static UIGameForm? m_gameForm;

    public static Node? HomeThemeButton { get; set; }
    public static UICoinPart? CoinPart { get; set; }
    public static UIStarChestBar? StarChestBar { get; set; }
    public static UIExpPart? ExpPart { get; set; }

    public static Node UICanvas => Scene.Root;
    public static Rect UIRect => UICanvas.Rect;

    /// <summary>The home screen, once it has opened. It stays open from then on, shown or not.</summary>
    public static UIHomeForm? HomeForm => m_homeForm ??= GameEntry.UI.GetUIForm(EnumUIForm.UIHomeForm) as UIHomeForm;

    /// <summary>The game screen, once it has opened. It stays open from then on, shown or not.</summary>
    public static UIGameForm? GameForm => m_gameForm ??= GameEntry.UI.GetUIForm(EnumUIForm.UIGameForm) as UIGameForm;

    /// <summary>The next game is asked for by the no-more-moves bubble.</summary>
    public static bool DirectNewDeal { get; set; }

    public static bool ClassicWinRoundsReady { get; set; }
    public static bool NewPlayerRoundsReady { get; set; }
    public static bool DailyChallengeRoundsReady { get; set; }
    public static bool DailyChallengeSolutionsReady { get; set; }

    /// <summary>Whether this device is among those that the remote configuration lets see the test buttons.</summary>
    public static bool IsWhiteList() => (MvAppConfig.GetGameFunctionSettingString("ABTestWhiteList", "") ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries)
        .Contains(SDKAdjust.AdjustGetAdid());

    /// <summary>A restart leaves nothing of the scene before it.</summary>
    internal static void Forget()
    {
        (m_homeForm, m_gameForm, HomeThemeButton) = (null, null, null);
        (CoinPart, StarChestBar, ExpPart) = (null, null, null);
        DirectNewDeal = ClassicWinRoundsReady = NewPlayerRoundsReady = DailyChallengeRoundsReady = DailyChallengeSolutionsReady = false;
    }
}
