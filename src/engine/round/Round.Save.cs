using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Solitaire.Engine;

partial class Round
{
    private const string kCollectedKey = "taskItemCollectedList";
    private const string kTaskItemsKey = "taskItemDict";
    private const string kSolutionKey = "solutionList";
    private const string kMagicTriggerKey = "magicTrigger";
    private const string kWinConditionKey = "winCondition";

    private string m_tableSnapshot = "";
    private string m_userStepsSnapshot = "";

    /// <summary>The round as the text of a saved game. Taking it does not disturb play.</summary>
    public string jsonString
    {
        get
        {
            BeforeSerialize();
            SaveComplexData();
            return JsonSerializer.Serialize(Store(), SaveJson.Default.SavedRound);
        }
    }

    /// <summary>
    /// Reads a saved game into a round that holds its counters and extra info but is not set up to play: resume it with
    /// <see cref="InitDataBySavedObj"/>. No text gives null; so does a damaged one, after logging what is wrong with it.
    /// </summary>
    public static Round? FromJson(string? json)
    {
        if (string.IsNullOrEmpty(json)) return null;
        try
        {
            var saved = OutsideJson.Deserialize(json, SaveJson.Default.SavedRound) ?? throw new InvalidDataException("It is empty.");
            new Round().Load(saved).Rehearse();
            return new Round().Load(saved);
        }
        catch (Exception damage) when (damage is JsonException or InvalidDataException or FormatException or OverflowException
            or InvalidOperationException or ArgumentException or IndexOutOfRangeException)
        {
            Log.Error($"The saved game is damaged and cannot be resumed. {damage.Message}");
            return null;
        }
    }

    /// <summary>Continues the game that <see cref="FromJson"/> has read.</summary>
    public void InitDataBySavedObj(Round savedRound)
    {
        Load(savedRound.Store() with { m_resumeGame = true, timeBonusScore = 0 });
        AfterDeserialize();
        Begin();
        LoadComplexData();
        solutionStatus = solutionDescList is null or [] ? SolutionStatus.NotAvailable : savedRound.solutionStatus;
        RefreshStatus(null);
    }

    private void BeforeSerialize()
    {
        m_tableSnapshot = table.Serialize();
        m_userStepsSnapshot = UndoRecord.Write(m_userSteps);
    }

    private void AfterDeserialize()
    {
        table = new Table(null);
        table.Deserialize(m_tableSnapshot);
        m_userSteps = UndoRecord.Read(m_userStepsSnapshot, table);
    }

    private void SaveComplexData()
    {
        Write(kCollectedKey, taskItemCollectedList, SaveJson.Default.ListString);
        Write(kTaskItemsKey, taskItemDict, SaveJson.Default.DictionaryInt32String);
        Write(kSolutionKey, solutionDescList, SaveJson.Default.ListString);
        SetUserExtraInfo(kMagicTriggerKey, magicTriggerLogicHandler.Serialize());
        SetUserExtraInfo(kWinConditionKey, winConditionLogicHandler?.Serialize() ?? "");

        void Write<T>(string key, T? value, JsonTypeInfo<T> type) where T : class =>
            SetUserExtraInfo(key, value is null ? "" : JsonSerializer.Serialize(value, type));
    }

    private void LoadComplexData()
    {
        taskItemCollectedList = Read(kCollectedKey, SaveJson.Default.ListString) ?? [];
        taskItemDict = Read(kTaskItemsKey, SaveJson.Default.DictionaryInt32String) ?? [];
        foreach (var card in table.cards) card.taskItemKey = taskItemDict.GetValueOrDefault(card.index);
        solutionDescList = Read(kSolutionKey, SaveJson.Default.ListString);
        magicTriggerLogicHandler = LogicHandlerKinds.RestoreMagicTrigger(GetUserExtraInfo(kMagicTriggerKey) ?? "", this);
        winConditionLogicHandler = LogicHandlerKinds.RestoreWinCondition(GetUserExtraInfo(kWinConditionKey) ?? "", this);

        T? Read<T>(string key, JsonTypeInfo<T> type) where T : class =>
            GetUserExtraInfo(key) is { Length: > 0 } text ? OutsideJson.Deserialize(text, type) : null;
    }

    /// <summary>Restores this round and takes back every move, so that damage shows now and not in the middle of play.</summary>
    private void Rehearse()
    {
        if (!Enum.IsDefined(gameMode) || !Enum.IsDefined(status) || !Enum.IsDefined(solutionStatus))
        {
            throw new InvalidDataException("Its mode or status is unknown.");
        }

        if (!AcceptsInput) throw new InvalidDataException($"Its status is {status}, in which it cannot be played.");
        // A time that no number holds would be written as no JSON at all, so that the round could never be saved again.
        if (!float.IsFinite(m_timePassed)) throw new InvalidDataException("Its time played is past every number.");

        AfterDeserialize();
        LoadComplexData();
        solutionDescList?.ForEach(move => GetSoulutionStep(move));
        TableCheck.Require(new Table(defaultDatas), "Its deal");
        TableCheck.Require(table, "Its table");
        // A won round is booked in the move that wins it and never saved, so a resume must not win it again, time bonus and all.
        if (table.isFinished) throw new InvalidDataException("On its table every card is home already: the round is over.");
        foreach (var step in m_userSteps)
        {
            step.Revert();
            TableCheck.Require(table, "Its undo record leads to a table that");
        }
    }

    private SavedRound Store() => new()
    {
        m_gameMode = gameMode,
        m_defaultDatas = [.. defaultDatas],
        m_tableSnapshot = m_tableSnapshot,
        m_userStepsSnapshot = m_userStepsSnapshot,
        m_timePassed = m_timePassed,
        m_moves = moves,
        m_scores = score,
        m_autoHintNums = autoHintNums,
        m_manualHintNums = manualHintNums,
        m_error_moves = m_error_moves,
        m_isDie = isDie,
        m_noSolutionSteps = m_noSolutionSteps,
        m_isDirty = isDirty,
        m_status = status,
        m_userExtraData = m_userExtraInfo.ToJsonString(),
        m_dieNum = dieNum,
        m_resumeGame = resumeGame,
        timeBonusScore = timeBonusScore,
        m_hintShow = HintShow,
        solutionDescList = solutionDescList ?? [],
        m_solutionStatus = m_solutionStatus,
    };

    private Round Load(SavedRound saved)
    {
        gameMode = saved.m_gameMode;
        defaultDatas = [.. saved.m_defaultDatas ?? []];
        m_tableSnapshot = saved.m_tableSnapshot ?? "";
        m_userStepsSnapshot = saved.m_userStepsSnapshot ?? "";
        m_timePassed = saved.m_timePassed;
        moves = saved.m_moves;
        score = saved.m_scores;
        autoHintNums = saved.m_autoHintNums;
        manualHintNums = saved.m_manualHintNums;
        m_error_moves = saved.m_error_moves;
        isDie = saved.m_isDie;
        m_noSolutionSteps = saved.m_noSolutionSteps;
        isDirty = saved.m_isDirty;
        status = saved.m_status;
        m_userExtraInfo = ParseExtraInfo(saved.m_userExtraData);
        dieNum = saved.m_dieNum;
        resumeGame = saved.m_resumeGame;
        timeBonusScore = saved.timeBonusScore;
        HintShow = saved.m_hintShow;
        m_solutionStatus = saved.m_solutionStatus;
        return this;
    }
}
