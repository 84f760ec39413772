namespace Solitaire.Game;

// From the last card home to the next deal, or to the home screen.
partial class CardGameMgrComponent
{
    /// <summary>Books the win of the current round in full, and only then starts the screens that celebrate it.</summary>
    public void Win()
    {
        if (CurrentRound is not { } round) return;
        CountWin(round);
        int stage = Player.TotalWinCount;
        RoundReports.LevelEnd(round, stage, isWin: true);
        GameEntry.SoundMgr.StopMusic();
        ClearSave();

        var win = ReferencePool.Acquire<GameWinDataInfo>();
        win.IsDailyChallenge = round.IsChallenge();
        GameEntry.Task.RunMainGameTaskSync(EnumTaskType.GameWinData, win);
        RoundReports.Finish(round, stage, win);
        Stage1_heartbeat_end();
        SaveWhenTheFrameEnds().Forget();
        PlayWinProcess(win).Forget();
    }

    /// <summary>
    /// The player has seen the win: a kill from then on must find it booked, and the game no longer saved. The write waits for the
    /// end of the frame, so that it also holds what the winning move's caller does after it, such as taking the wand's price.
    /// </summary>
    private async Task SaveWhenTheFrameEnds()
    {
        await Wait.EndOfFrame(Lifetime);
        Preferences.Save();
    }

    /// <summary>The screens that celebrate a win, from the moment the table has shown the move that made it.</summary>
    public async Task PlayWinProcess(GameWinDataInfo gameWinInfo)
    {
        // The win was booked inside the winning move. Its show waits for the table to have shown that move, or to have cut it short.
        await Wait.NextFrame(Lifetime);
        await Wait.Until(() => playingTableUI is not { tableAnimation: not null }, Lifetime);
        await GameEntry.Task.RunMainGameTaskAsync(EnumTaskType.GameWinLogoUI, Lifetime, gameWinInfo);
        await GameEntry.Task.RunMainGameTaskAsync(EnumTaskType.GameWinAnimUI, Lifetime, gameWinInfo);
        await GameEntry.Task.RunMainGameTaskAsync(EnumTaskType.GameSettlementUI, Lifetime, gameWinInfo);
        CurrentRound = null;
        if (gameWinInfo.ContinueDeal)
        {
            // The fifth win of a quick start can come before the classic deals have loaded.
            if (!RoundsReady()) await Wait.Until(RoundsReady, Lifetime);
            GameEntry.Task.RunMainGameTaskSync(EnumTaskType.OnContinueRound, gameWinInfo);
            EnterGame(PlayingChallenge != null ? StartChallengeGame() : NewDeal(), directlyLicensing: true);
        }
        else
        {
            GameEntry.Event.Fire(this, ExitGameEventArgs.Create(isGameWin: true));
        }
        ReferencePool.Release(gameWinInfo);
    }

    private static void CountWin(Round round)
    {
        Player.TotalWinCount++;
        Player.TodayWinCount++;
        if (PlayingChallenge != null) Player.ChallengeWinCount++;
        else Player.NormalWinCount++;
        if (!string.IsNullOrEmpty(round.GetUserExtraInfo("IsRandom"))) Player.RandomWinCount++;
        if (Player.TotalWinCount == 1 && !GameEntry.CardGameSetting.QuickPlaySetBefore()) GameEntry.CardGameSetting.QuickPlay = true;
        GameEntry.Data.Record.AddNewRecord(true, round.gameMode == GameMode.Draw3Cards, round.score, round.moves, round.timePassed);
    }

    private void EnterGame(Round? round, bool directlyLicensing) =>
        GameEntry.Event.Fire(this, EnterProcedureGameEventArgs.Create(round, isFromLobby: false, directlyLicensing));
}
