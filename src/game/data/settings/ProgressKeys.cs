using System.Collections.Frozen;
using System.Text.RegularExpressions;

namespace Solitaire.Game;

/// <summary>
/// The names of the player's progress: every value that the game itself backs up. A backup document comes from outside, so these
/// are the only names it may write or delete, and the only ones that a backup carries away; the accounts, the binding to the cloud,
/// the list of backed-up names and the saved game belong to this device. A value declared as backed up must be named here, or by a
/// pattern here, and a value declared as kept on the device must not be: the store's tests hold the two in step.
/// </summary>
internal static partial class ProgressKeys
{
    private static readonly FrozenSet<string> kNames = FrozenSet.Create(StringComparer.Ordinal,
    [
        // The player's counters and ids.
        CurrencyData.kCoinsKey, LevelData.kLevelKey, "LevelData_Exp", LevelData.kTotalExpKey, "GameData_MagicFree", "LoginDays",
        "Player_playerName", "Player_allnormal_stage", "Player_normal_stage", "Player_allchallenge_stage", "Player_challenge_stage",
        "Player_totalPlayCount", "Player_totalWinCount", "Player_dailyPlayCount", "Player_dailyWinCount",
        "Player_totalNewPlayerPlayCount", "Player_totalRandomPlayCount", "Player_totalRandomWinCount", "Player_BestTimeRecord",
        "Player_BestMoveRecord", "Player_BestScoreRecord", "Player_HasOnceDead", "Player_HasShowWinAnimationInfoPage",
        "Player_account_id", "Player_adjust_id", "Player_FirstDay", "GameMgr_NewPlayerStage",

        // Days, versions and experiments.
        "DataMgr_PreDay", "DataMgr_PreDay_Date", "Public_Task_LastVersion", "MvStaRecord_lastOpenDays", "VT_LastVersion",
        "DataMgr_LastVersion",
        ABTestMgr.ABTestID, ABTestMgr.MULTIPLE_AB_SAVE_KEY, "IapNoAd_test",

        // The features of home.
        "IsDailySignTaskOn", "Task_4_TotalSignCount", "Task_4_TodayIsSigned", "Task_4_IsFirst", "Task_4_DailyAwardMultipleList",
        TaskShare.IS_TASK_ON, "IsTodayShareOnce", "LastX7RewardWinCount",
        "VideoLuckySpinClaimCount", "LuckSpin_todayLuckySpinCount", "LuckSpin_todayFirstInGameSpin", "LuckSpin_IsFirstOpenLuckySpin",
        "Rating_RatingPopCount", "Rating_RatingPopTime",
        "SolitaireGift_TodayWinCount", "SolitaireGift_IsTaskOn", "SolitaireGift_ScheduleToPopupForm", "SolitaireGift_IsSwitchOn",
        "SolitaireGift_TodayRedDot",
        "Task_8_openStarChestCount", "Task_8_RealStars", "Task_8_starChestNoItemsTimes",
        "Guide_FisrtBuyFish", "GuideHint_StepClick", "GuideHint_StepDrag",

        // The daily challenge and the records.
        "Task_6_DailyChallengeOpen", "Task_6_IsShowRedPoint", "Task_6_playingChallenge", "Task_6_IsTodayChallenge",
        "Task_6_allTimeMedal", "Task_6_crown_super_num", "Task_6_isNewTrophy", "Task_6_NewTrophyMonth", "Task_6_FirstDay",
        "Record_LastRoundIs3Cards", "Record_StatisticsResetTimes",

        // The themes.
        "Theme_UnlockingCardFaceIndex", "Theme_UnlockingCardFaceId", "Theme_UnlockingCardFaceIdAt", "Theme_UnlockingCardFaceDetails",
        "Theme_randomBagItemIndex", "Theme_ThemeHasNew",
        "Theme_CardFace", "Theme_CardBack", "Theme_Background", "Theme_Effect", "Theme_WinAnimation",

        // The switches.
        .. ((string[])["draw3", "handMode", "quickPlay", "flipCardHint", "AutoComplete", "sound", "HapticOn", "autoHint"])
            .Select(CardGameSettingComponent.GetSaveKey),
    ]);

    /// <summary>Whether a name is one of the player's progress, and so may come from a backup.</summary>
    public static bool Contains(string name) => kNames.Contains(name) || Family().IsMatch(name);

    /// <summary>The names made from a month, a slot, a mode or a kind of theme.</summary>
    [GeneratedRegex(
        @"\A(?:Task_6_(?:MonthlyRecord|Medals)_[0-9]{4}_(?:[1-9]|1[0-2])|Record_(?:round|daily|history)_[13]|DailyGoal_[0-2]"
        + @"|Theme_ThemeHasNewByType-(?:CardFace|CardBack|TableBg|TableEffect|WinAnimation))\z")]
    private static partial Regex Family();
}
