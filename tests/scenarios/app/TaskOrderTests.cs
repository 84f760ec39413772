using static Solitaire.Game.EnumTaskType;

namespace Solitaire.Scenarios;

/// <summary>The features depend on each other's order: the goals, for one, read the challenge before its own task clears it.</summary>
public sealed class TaskOrderTests
{
    /// <summary>A handler is its task and priority, with "~" if it is not waited for and "!" if it tidies up when cancelled.</summary>
    private static readonly Dictionary<EnumTaskType, string> kOrders = new()
    {
        [EnterProcedureMain] = "MainGame0 FreeCoin2~ LuckSpin2~ FlipCard3~ StarChest4 Share4~ SolitaireGift4~ DailyGoal5~ "
            + "DailyChallenge6~ DailySign7~ CloudBackup999~",
        [EnterProcedureMainData] = "LevelUp0 VersionUpgrade0 WinAnimation8 Rating10 DailySign999 StarChest999 DailyChallenge999 "
            + "Share999 CloudBackup999 SolitaireGift999",
        [MainPageAutoRewardUI] = "MainGame1! LevelUp2! StarChest3! DailyChallenge5!",
        [MainPagePopupUI] = "CloudBackup-2 VersionUpgrade-1! DailySign4 SolitaireGift5 Rating6 WinAnimation8 DailyChallenge9",
        [GameStartData] = "DailyChallenge10 SolitaireGift999",
        [GameStartAutoUI] = "FreeCoin999 CloudBackup999",
        [GameWinData] = "LevelUp0 MainGame1 DailyGoal10 DailyChallenge10 StarChest999 Rating999 SolitaireGift999 WinAnimation999",
        [GameWinLogoUI] = "MainGame1 Rating2",
        [GameWinAnimUI] = "MainGame1",
        [GameSettlementUI] = "MainGame999 CloudBackup1000",
        [OnGameWillGiveup] = "DailyChallenge999",
        [OnGameGiveup] = "DailyChallenge999",
        [AfterLicensing] = "SolitaireGift5 DailyChallenge6",
        [OnContinueRound] = "MainGame1 LevelUp1 StarChest1 DailyChallenge999",
    };

    [Fact]
    public void Every_stage_has_its_handlers_in_their_order()
    {
        using var app = App.Launch();

        Assert.All(Enum.GetValues<EnumTaskType>(), stage =>
            Assert.Equal(kOrders.GetValueOrDefault(stage, ""), app.Get(() => OrderOf(stage))));
    }

    /// <summary>A handler of the other kind than its stage would never be run, so it does not count.</summary>
    private static string OrderOf(EnumTaskType stage)
    {
        bool isAwaited = stage is EnterProcedureMain or (>= MainPageAutoRewardUI and <= MainPageNotificationUI)
            or (>= GameWinLogoUI and <= GameSettlementUI) or AfterLicensing;
        return string.Join(' ',
            from task in GameEntry.Task.tasks
            let awaited = task.GetAsyncTaskHandler(stage)
            let priority = isAwaited ? awaited?.Priority : task.GetTaskHandler(stage)?.Priority
            where priority != null
            orderby priority
            let marks = awaited switch { { IsParallel: true } => "~", { OnCancel: not null } => "!", _ => "" }
            select $"{task.GetType().Name["Task".Length..]}{priority}{marks}");
    }
}
