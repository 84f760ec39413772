namespace Solitaire.Game;

// The offer of the magic wand. The wand can refuse, so it is paid for only once it has played.
partial class CardGameMgrComponent
{
    private const int kMagicVideo = 34;
    private const int kMagicForFree = 0;
    private const int kMagicForVideo = 1;
    private const int kMagicForCoins = 2;

    public void Die() => OpenMagicForm(bFail: true).Forget();

    public async Task OpenMagicForm(bool bFail)
    {
        var offer = OpenGamePauseFormParam.Create(noMoreMoves: bFail, ADMgr.S.AskForAVideo(kMagicVideo), GameEntry.Data.Currency.MagicFree);
        if (await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIMagicForm, offer) is not { Logic: UIGamePauseForm dialog } form) return;

        Button[] buttons = [dialog.buttonClose, dialog.buttonMagicAD, dialog.buttonMagicCoin, dialog.buttonMagicFree];
        while (await form.FirstClick(buttons) is { } choice)
        {
            if (choice == dialog.buttonMagicAD && !await TryMagicForVideo()) continue;
            if (choice == dialog.buttonMagicCoin && !await TryMagicForCoins()) continue;
            if (choice == dialog.buttonMagicFree && PlayMagic(kMagicForFree)) GameEntry.Data.Currency.MagicFree = false;
            if (form.IsOpen) GameEntry.UI.CloseUIForm(form);
        }
    }

    /// <summary>False if there is no video to show.</summary>
    private async Task<bool> TryMagicForVideo()
    {
        bool isDismissed = false;
        bool isShown = RewardedVideo.Show(kMagicVideo, isWatched =>
        {
            if (isWatched) PlayMagic(kMagicForVideo);
            isDismissed = true;
        });
        if (isShown) await Wait.Until(() => isDismissed, Lifetime);
        return isShown;
    }

    /// <summary>False if the player has too few coins, and has been shown how to get more.</summary>
    private async Task<bool> TryMagicForCoins()
    {
        if (GameEntry.Data.Currency.CurrentCoin < GameEntry.Define.MAGIC_COST)
        {
            await GameEntry.UI.OpenUIFormAsync(EnumUIForm.UIMoreCoinsForm);
            return false;
        }
        if (PlayMagic(kMagicForCoins))
        {
            CoinLedger.Spend("magic", GameEntry.Define.MAGIC_COST);
            GameEntry.Data.Currency.RefreshDisplayingCoin();
        }
        return true;
    }

    private bool PlayMagic(int useType) => playingTableUI is { gameRound: not null } table && table.Magic(useType);
}
