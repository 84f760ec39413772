namespace Solitaire.Game;

/// <summary>Carries a won game from the table to its result and home, and greets a player who comes back to the app.</summary>
public sealed partial class TaskMainGame : BaseTaskBehaviour
{
    private const int kFlyDelayMilliseconds = 300;
    private const int kCoinsAToken = 10;

    private static CurrencyData Currency => GameEntry.Data.Currency;

    protected override void OnFirstFrame()
    {
        ReportLaunch(isFirstLaunch: true);
        GameEntry.Notification.CancelPush();

        HandleAsync<bool>(EnumTaskType.EnterProcedureMain, 0, EnterProcedureMain);
        HandleAsync(EnumTaskType.MainPageAutoRewardUI, 1, FlyCoin, onCancel: CancelFlyCoin);
        Handle<object?>(EnumTaskType.GameWinData, 1, AddCoin);
        HandleAsync(EnumTaskType.GameWinLogoUI, 1, PlayWinLogoUI);
        HandleAsync(EnumTaskType.GameWinAnimUI, 1, PlayWinAnimation);
        HandleAsync<GameWinDataInfo>(EnumTaskType.GameSettlementUI, 999, OpenGameSettleUI);
        Handle(EnumTaskType.OnContinueRound, 1, SkipEnterProcedureMain);
    }

    private static Task EnterProcedureMain(CancellationToken token, bool isLaunch)
    {
        if (!isLaunch && SceneVariables.HomeForm is { } home)
        {
            home.Visible = true;
            home.PlayEnterAnim().Forget();
        }
        return Task.CompletedTask;
    }

    /// <summary>Flies in whatever has been earned since the coin bar last showed the balance.</summary>
    private static async Task FlyCoin(CancellationToken token)
    {
        await Wait.Milliseconds(kFlyDelayMilliseconds, token);
        await UICoinPart.FlyToHomeBar(mul: (Currency.CurrentCoin - Currency.DisplayingCoin) / kCoinsAToken, token: token);
    }

    private static void CancelFlyCoin()
    {
        GameEntry.UI.CloseUIForm(EnumUIForm.UITokensFlyEffectForm);
        Currency.RefreshDisplayingCoin();
    }

    private static void SkipEnterProcedureMain() => Currency.RefreshDisplayingCoin();
}
