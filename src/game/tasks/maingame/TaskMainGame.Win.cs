namespace Solitaire.Game;

// From the last card home to the player's choice on the result screen.
partial class TaskMainGame
{
    private const float kLogoSeconds = 2.4f;

    /// <summary>After the chest has been offered, more wins than this pass before it is offered again.</summary>
    private const int kWinsBetweenChests = 3;

    private static void AddCoin(object? userData)
    {
        CoinLedger.Gain("result", GameEntry.Define.WIN_COIN);
        (userData as GameWinDataInfo)?.SettleInfos.Add((null, $"+{Terms.Number(GameEntry.Define.WIN_COIN)}"));
    }

    private static async Task PlayWinLogoUI(CancellationToken token)
    {
        GameEntry.UIMgr.CloseAllPopupUI();
        await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIGameWinLogoForm);
        await Wait.Seconds(kLogoSeconds, token);
        GameEntry.UI.CloseUIForm(EnumUIForm.UIGameWinLogoForm);
    }

    private static async Task PlayWinAnimation(CancellationToken token)
    {
        if (GameEntry.CardGameMgr.playingTableUI is not { } table) return;
        bool hasEnded = false;
        table.animationFinishedCallback += OnFinished;
        table.DoWinAnimationExternal();
        await Wait.Until(() => hasEnded, token);
        table.animationFinishedCallback -= OnFinished;

        void OnFinished(string tag) => hasEnded |= tag == AnimationTag.kEndWin;
    }

    private static async Task OpenGameSettleUI(CancellationToken token, GameWinDataInfo info)
    {
        var round = GameEntry.Data.Record.GetRoundRecord(GameEntry.Data.Record.LastRoundIs3Cards);
        int videoBonus = WinBonus.OnOffer();
        int factBonus = WinBonus.kNone;
        bool hasClaim = false;
        var result = OpenGameSettleFormParam.Create(info, round.Time, round.Moves, round.Score,
            round.TimeNew, round.MovesNew, round.ScoreNew, videoBonus,
            claimDelegate: isContinue => (info.ContinueDeal, hasClaim) = (isContinue, true),
            onVideoDismiss: () => Earn(videoBonus));
        await ShowUntil(EnumUIForm.UIGameSettleForm, result, () => hasClaim, token);

        if (hasClaim && videoBonus == WinBonus.kSeven && factBonus == WinBonus.kNone && IsChestDue()) await OfferChest(Earn, token);

        // Paid as soon as it is earned: the player may well quit with the result still showing.
        void Earn(int bonus)
        {
            if (bonus <= factBonus) return;
            factBonus = bonus;
            CoinLedger.Gain("resultAD", GameEntry.Define.WIN_COIN * (bonus - 1));
        }
    }

    private static bool IsChestDue() =>
        WinBonus.IsAvailable(WinBonus.kSeven)
        && GameEntry.Data.GetTotalWinCount() - GameEntry.Data.Settle.LastX7RewardWinCount > kWinsBetweenChests;

    /// <summary>
    /// A second chance at the best multiplier. Its answer is handed to <paramref name="earn"/> as it comes: a video's may come as the
    /// app quits, when no later frame would pay it.
    /// </summary>
    private static async Task OfferChest(Action<int> earn, CancellationToken token)
    {
        GameEntry.Data.Settle.LastX7RewardWinCount = GameEntry.Data.GetTotalWinCount();
        bool isAnswered = false;
        var offer = OpenResultRewardParam.Create(bonus =>
        {
            isAnswered = true;
            earn(bonus);
        });
        await ShowUntil(EnumUIForm.UIResultRewardForm, offer, () => isAnswered, token);
    }

    /// <summary>Keeps a form open until it has been answered, or something else has closed it.</summary>
    private static async Task ShowUntil(EnumUIForm id, object param, Func<bool> isAnswered, CancellationToken token)
    {
        if (await GameEntry.UI.OpenUIFormAsync(id, param) is not { } form) return;
        await Wait.Until(() => isAnswered() || !form.IsOpen, token);
        if (form.IsOpen) GameEntry.UI.CloseUIForm(form);
    }
}
