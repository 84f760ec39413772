namespace Solitaire.Game;

/// <summary>The moments of the game's life that a task can have a handler for. "Licensing" is dealing the cards.</summary>
public enum EnumTaskType
{
    EnterProcedureGame = 0,
    EnterProcedureMain = 1,
    EnterProcedureGameData = 2,
    EnterProcedureMainData = 3,
    MainPageAutoRewardUI = 4,
    MainPagePopupUI = 5,
    MainPageForceGuideUI = 6,
    MainPageNotificationUI = 7,
    GameStartData = 8,
    GameResumeData = 9,
    GameStartAutoUI = 10,
    GameStartInterstitial = 11,
    GameWinData = 13,
    GameFailData = 14,
    GameWinLogoUI = 15,
    GameWinAnimUI = 16,
    GameSettlementUI = 17,
    GameFailUI = 18,
    OnGameWillGiveup = 19,
    OnGameGiveup = 20,
    OnInterstitialAD = 21,
    AfterLicensing = 22,
    OnContinueRound = 23,
}
