using System.Globalization;

namespace Solitaire.Engine;

/// <summary>One game of Klondike, from the deal to the win. Every change to its table during play goes through it.</summary>
public sealed partial class Round
{
    private const int kNoTimer = -1;

    private readonly UserManualSolution m_userManualSolution = new();
    private readonly QuickPlaySolution m_quickPlaySolution = new();
    private readonly WinAnimationSolution m_winAnimationSolution = new();
    private readonly HintSolutionNew m_hintSolution = new();
    private UserAutomaticSolution m_userAutomaticSolution = new(GameMode.Draw1Card);
    private ScoreRule m_scoreRule = ScoreRule.Standard1Card;
    private Stack<SolitaireStep> m_userSteps = [];
    private float m_timePassed;
    private int m_error_moves;
    private int m_noSolutionSteps;
    private int m_countTimerID = kNoTimer;
    private bool m_isPausing;
    private bool m_currentyDirty;

    /// <summary>A round is ready to play after <see cref="InitByDatas"/> or <see cref="InitDataBySavedObj"/>.</summary>
    public Round()
    {
        roundStepLogicHandler = new DefaultRoundStepLogicHandler(this);
        magicTriggerLogicHandler = new DefaultMagicTriggerLogicHandler(this);
    }

    /// <summary>May be switched during a game: only the draws that follow change.</summary>
    public GameMode gameMode
    {
        get;
        set
        {
            field = value;
            m_userAutomaticSolution = new UserAutomaticSolution(value);
        }
    }

    public Table table { get; private set; } = new(null);

    /// <summary>What the round was dealt from, for a replay.</summary>
    public byte[] defaultDatas { get; private set; } = [];

    /// <summary>The play time in whole seconds.</summary>
    public int timePassed => (int)m_timePassed;

    public int moves { get; private set; }

    /// <summary>May be negative. Includes the time bonus once the round is won.</summary>
    public int score { get; private set; }

    public int timeBonusScore { get; private set; }
    public int autoHintNums { get; set; }
    public int manualHintNums { get; set; }

    /// <summary>Counts refused moves. Setting it reports one to the magic trigger.</summary>
    public int error_moves
    {
        get => m_error_moves;
        set
        {
            m_error_moves = value;
            magicTriggerLogicHandler.OnErrorMove();
        }
    }

    /// <summary>The round was restored from a save.</summary>
    public bool resumeGame { get; set; }

    /// <summary>A step has been applied since the deal.</summary>
    public bool isDirty { get; private set; }

    /// <summary>A step has been applied since the round was dealt or restored. The clock waits for it.</summary>
    public bool CurrentDirty { get => m_currentyDirty; set => m_currentyDirty = value; }

    public SolitaireStep? lastStep => m_userSteps.TryPeek(out var step) ? step : null;
    public IRoundStepLogicHandler roundStepLogicHandler { get; set; }
    public IMagicTriggerLogicHandler magicTriggerLogicHandler { get; set; }
    public WinConditionLogicHandlerBase? winConditionLogicHandler { get; set; }

    /// <summary>Deals a new game from 52 card indexes or from a snapshot.</summary>
    public void InitByDatas(byte[] datas, GameMode gameMode)
    {
        Load(new SavedRound
        {
            m_gameMode = gameMode,
            m_defaultDatas = [.. datas],
            m_status = Status.Playing,
            m_scores = ScoreRule.For(gameMode).startedScore,
        });
        table = new Table(datas);
        m_userSteps = [];
        taskItemCollectedList = [];
        taskItemDict = [];
        magicTriggerLogicHandler = new DefaultMagicTriggerLogicHandler(this);
        Begin();
        RefreshStatus(null);
    }

    public void InitByRandom(GameMode gameMode)
    {
        byte[] deal = [.. Enumerable.Range(0, Const.CardCommon.kCards).Select(index => (byte)index)];
        ShuffleSolution.SwapEachWithAny(deal);
        InitByDatas(deal, gameMode);
    }

    /// <summary>Deals from a comma-separated list of cards numbered from 1.</summary>
    public void InitByStringList(string stringList, GameMode gameMode)
    {
        var deal = new byte[Const.CardCommon.kCards];
        foreach (var (position, number) in stringList.Split(',').Take(deal.Length).Index())
        {
            deal[position] = (byte)(int.Parse(number, CultureInfo.InvariantCulture) - 1);
        }

        InitByDatas(deal, gameMode);
    }

    /// <summary>Ends the round. Its owner calls this before dropping it, which also lets go of the clock.</summary>
    public void Stop()
    {
        status = Status.Standby;
        StopClock();
    }

    public void Pause() => m_isPausing = true;

    public void Resume() => m_isPausing = false;

    /// <summary>The undo stack itself, the last move on top.</summary>
    public Stack<SolitaireStep> GetUserSteps() => m_userSteps;

    /// <summary>Applies or reverts a step, with its hooks and score. The caller updates the undo stack and the status.</summary>
    public void DoOneStep(SolitaireStep? step, bool forward, bool addMoveCount)
    {
        if (step is null) return;

        roundStepLogicHandler.BeforeRoundStepApply(step, forward);
        if (forward) step.Apply();
        else step.Revert();
        if (addMoveCount) moves++;
        isDirty = m_currentyDirty = true;
        score += forward ? PointsOf(step) : -PointsOf(step);
        roundStepLogicHandler.AfterRoundStepApply(step, forward);
    }

    /// <summary>Plays a step as one move that can be undone.</summary>
    public void ApplyStep(SolitaireStep? step)
    {
        if (step is null) return;

        DoOneStep(step, forward: true, addMoveCount: true);
        m_userSteps.Push(step);
        RefreshStatus(step);
    }

    public void AddScores(int score) => this.score += score;

    public void ClearNoSolutionSteps() => m_noSolutionSteps = 0;

    public Pile? GetPileFrom(SolitaireStep? step) => step?.GetOperationsByType<OperationPileTrans>().FirstOrDefault()?.from;

    public int GetCardGameRemainNotCollectCard() => table.tableau.piles.Sum(pile => pile.Count) + table.StockAndWasteCount;

    public int GetTableauBackCardRemainNumber() => table.FaceDownTableauCount;

    private int PointsOf(SolitaireStep step) => m_scoreRule.GetMultipleOperationsScore(step.scoreHints);

    /// <summary>What a new deal and a restored one have in common.</summary>
    private void Begin()
    {
        StopClock();
        m_scoreRule = ScoreRule.For(gameMode);
        m_isPausing = false;
        m_nextHintSteps = null;
        roundStepLogicHandler = new DefaultRoundStepLogicHandler(this);
        if (Application.IsPlaying) m_countTimerID = Timer.S.Post2Update(RefreshOneFrame);
    }

    private void RefreshOneFrame(float dt)
    {
        if (!m_isPausing && status is not (Status.Standby or Status.Win) && isDirty && m_currentyDirty) m_timePassed += dt;
    }

    private void StopClock()
    {
        Timer.Existing?.Cancel(m_countTimerID);
        m_countTimerID = kNoTimer;
    }
}
