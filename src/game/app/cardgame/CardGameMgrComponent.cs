namespace Solitaire.Game;

/// <summary>Owns the round in play, and every way that one begins and ends. This file: the starts.</summary>
public sealed partial class CardGameMgrComponent : FrameworkComponent
{
    /// <summary>With fewer wins than this a player gets the gentle deals.</summary>
    public const int kNewPlayerWins = 5;

    public const string KEY_CURRENT_NEW_PLAYER_STAGE = "NewPlayerStage";

    private const string kRoundInfo = "RoundInfo";
    private const string kRoundType = "RoundType";
    private const float kNewDealCooldown = 1;

    /// <summary>Null between games.</summary>
    public Round? CurrentRound { get; set; }

    /// <summary>The table, once the game screen has opened.</summary>
    public SolitaireTableCanvasVT? playingTableUI { get; set; }

    public bool NewDealCooldown { get; set; }

    private static Player Player => GameEntry.Data.Player;
    private static GameMode ChosenMode => CardGameSettingMgr.S.GameMode();
    private static Challenge? PlayingChallenge => GameEntry.Data.DailyChallenge.PlayingChallenge;

    public static string GetSaveKey(string key) => "GameMgr_" + key;

    public static bool NextGameIsRandomDeal() => DealChoice.IsRandom(Player.NormalPlayCount, Player.NormalWinCount);

    /// <summary>Gives up the running game and deals the next; or, within a second of the last deal, only answers null.</summary>
    public Round? NewDeal()
    {
        if (NewDealCooldown) return null;
        NewDealCooldown = true;
        Invoke(() => NewDealCooldown = false, kNewDealCooldown);
        Giveup();
        return NextGameIsRandomDeal() ? StartRandomGame() : StartGradedGame();
    }

    public Round StartRandomGame()
    {
        byte[] cards = [.. Enumerable.Range(0, Const.CardCommon.kCards).Select(card => (byte)card)];
        for (int i = 0; i < cards.Length; i++)
        {
            int other = Rng.Range(0, cards.Length);
            (cards[i], cards[other]) = (cards[other], cards[i]);
        }
        var round = StartGame(new BuiltinRound { datas = cards, gameFile = "random" }, ChosenMode, GameStartType.NewDeal, isRandom: true);
        return Label(round, "Random", "Random");
    }

    public Round StartGradedGame() => Player.TotalWinCount >= kNewPlayerWins ? StartClassicModeGame() : StartNewPlayerGame();

    public Round StartNewPlayerGame()
    {
        var deals = GetBuiltinNewPlayerRounds(ChosenMode);
        var nextStage = new StoredInt(GetSaveKey(KEY_CURRENT_NEW_PLAYER_STAGE), Default: -1);
        bool hasPlayed = Player.TotalNewPlayerPlayCount > 0;
        int stage = hasPlayed ? nextStage.Get() : 0;
        if (stage == -1) stage = Rng.Range(1, deals.Count);
        stage = Player.TotalWinCount == 0 ? 0 : Math.Max(stage % deals.Count, 1);

        var round = Label(StartGame(deals[stage], ChosenMode, GameStartType.NewDeal, isRandom: false), $"New Player: {stage}", "NewPlayer");
        if (hasPlayed) nextStage.Set(stage + 1);
        Player.TotalNewPlayerPlayCount++;
        CountPlay();
        return round;
    }

    public Round StartClassicModeGame()
    {
        var deals = GetBuiltinClassicRounds(ChosenMode);
        int index = Rng.Range(0, deals.Count);
        var round = Label(StartGame(deals[index], ChosenMode, GameStartType.NewDeal, isRandom: false), $"Win: {index}", "Classic");
        CountPlay();
        return round;
    }

    /// <summary>Starts the deal of the challenge being played, which is always draw-one.</summary>
    public Round StartChallengeGame()
    {
        var day = (PlayingChallenge ?? throw new InvalidOperationException("No challenge is being played.")).Day;
        var round = StartGame(GetBuiltinChallengeRound(day), GameMode.Draw1Card, GameStartType.NewDeal, isRandom: false);
        Label(round, $"Challenge{day:yyyyMMdd}", "Challenge");
        SaveGame();
        CountPlay();
        Player.ChallengePlayCount++;
        return round;
    }

    /// <summary>Gives up the running or saved game and starts the same deal again. Null if there is none.</summary>
    public Round? Replay()
    {
        if ((CurrentRound ?? GetSavedGameInfo()) is not { } source) return null;
        var deal = new BuiltinRound
        {
            datas = source.defaultDatas,
            gameFile = source.GetUserExtraInfo("game_mode") ?? "",
            gameId = InvariantText.ToInt(source.GetUserExtraInfo("game_id")) ?? 0,
            steps = InvariantText.ToInt(source.GetUserExtraInfo("game_target_steps")) ?? 0,
        };
        var round = StartGame(deal, source.gameMode, GameStartType.Restart, isRandom: false);
        Label(round, source.GetUserExtraInfo(kRoundInfo), source.GetUserExtraInfo(kRoundType));
        round.SetUserExtraInfo("IsReplay", "true");
        SaveGame(); // Or a challenge closed before its first move would come back as an ordinary game.
        return round;
    }

    public Round StartGame(BuiltinRound builtinRound, GameMode gameMode, GameStartType startType, bool isRandom)
    {
        Giveup();
        var round = new Round();
        round.InitByDatas(builtinRound.datas, gameMode);
        if (SceneVariables.DirectNewDeal) (startType, SceneVariables.DirectNewDeal) = (GameStartType.DirectNewDeal, false);
        RoundReports.Start(round, Player.TotalWinCount + 1, isRandom ? null : builtinRound, startType);
        CurrentRound = round;
        SaveGame();
        Stage1_heartbeat_start();
        return round;
    }

    /// <summary>Ends the running or saved game, if there is one, as a loss.</summary>
    public void Giveup()
    {
        if ((CurrentRound ?? GetSavedGameInfo()) is not { } round) return;
        int stage = Player.TotalWinCount + 1;
        RoundReports.LevelEnd(round, stage, isWin: false);
        GameEntry.Data.Record.AddNewRecord(false, round.gameMode == GameMode.Draw3Cards, score: 0, moves: int.MaxValue, time: int.MaxValue);
        RoundReports.Finish(round, stage, win: null);
        ClearSave();
        playingTableUI?.EndGame();
        CurrentRound?.Stop(); // It may not have reached the table yet.
        CurrentRound = null;
        Stage1_heartbeat_end();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CardDataMgr.Delegate = this;
    }

    protected override void OnDestroyed()
    {
        CurrentRound?.Stop();
        Stage1_heartbeat_end();
        base.OnDestroyed();
    }

    private static Round Label(Round round, string? info, string? type = null)
    {
        if (!string.IsNullOrEmpty(info)) round.SetUserExtraInfo(kRoundInfo, info);
        if (!string.IsNullOrEmpty(type)) round.SetUserExtraInfo(kRoundType, type);
        return round;
    }

    private static void CountPlay()
    {
        Player.TodayPlayCount++;
        Player.TotalPlayCount++;
    }
}
