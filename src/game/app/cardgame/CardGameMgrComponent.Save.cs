namespace Solitaire.Game;

// The saved game, and the minutes played before the first win.
partial class CardGameMgrComponent
{
    public const string kSaveKey = "GameMgr_Save";

    private const string kHeartbeatKey = "GameMgr_HeartbeatTimePassed";
    private const int kNoTimer = -1;

    /// <summary>A desktop process gets no pause before it is killed, so a changed round is saved this often, in seconds.</summary>
    private const double kAutoSaveInterval = 0.5;

    private int m_iHeartbeatUpdate = kNoTimer;
    private double m_nextAutoSave;
    private Progress m_savedProgress;

    public static int HeartbeatTimePassed
    {
        get => Preferences.GetInt(kHeartbeatKey);
        set => Preferences.SetInt(kHeartbeatKey, value);
    }

    public static bool HasSave() => !string.IsNullOrEmpty(Preferences.GetString(kSaveKey));

    public static void ClearSave() => Preferences.DeleteKey(kSaveKey);

    public void SaveGame()
    {
        if (CurrentRound is not { } round) return;
        Preferences.SetString(kSaveKey, round.jsonString);
        m_savedProgress = ProgressOf(round);
    }

    /// <summary>The saved round's fields, not set up to play. A save that cannot be read is moved to a file, and counts as none.</summary>
    public Round? GetSavedGameInfo()
    {
        if (Preferences.GetString(kSaveKey) is not { Length: > 0 } text) return null;
        if (Round.FromJson(text) is { } saved) return saved;

        WholeFile.TryWrite(Path.Combine(Application.DataFolder, $"unreadable-game-{Clock.Now:yyyyMMdd-HHmmss}.json"), text);
        ClearSave();
        return null;
    }

    public Round? ResumeGame()
    {
        if (GetSavedGameInfo() is not { } saved) return null;
        var round = new Round();
        round.InitDataBySavedObj(saved);
        round.SetUserExtraInfo("IsResume", "true");
        return CurrentRound = round;
    }

    public void Stage1_heartbeat_start()
    {
        if (GameEntry.Data.GetTotalWinCount() != 0) return;
        Stage1_heartbeat_end();
        m_iHeartbeatUpdate = Timer.S.Post2Scale(_ => CountMinute(), TimeSpan.SecondsPerMinute, repeat: -1);

        void CountMinute()
        {
            if (CurrentRound != null) HeartbeatTimePassed++;
        }
    }

    public void Stage1_heartbeat_end()
    {
        Timer.Existing?.Cancel(m_iHeartbeatUpdate);
        m_iHeartbeatUpdate = kNoTimer;
    }

    protected override void OnFrame()
    {
        if (Time.Real < m_nextAutoSave) return;
        m_nextAutoSave = Time.Real + kAutoSaveInterval;
        if (CurrentRound is { CanAutoSave: true } round && ProgressOf(round) != m_savedProgress) SaveGame();
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused) OnAppQuit();
    }

    protected override void OnAppQuit()
    {
        if (CurrentRound is { CanAutoSave: true }) SaveGame();
    }

    private static Progress ProgressOf(Round round) => new(round.moves, round.GetUserSteps().Count, round.score, round.status);

    /// <summary>Differs after anything that the player would miss. The clock alone is not worth a write.</summary>
    private readonly record struct Progress(int Moves, int Steps, int Score, Round.Status Status);
}
