namespace Solitaire.Game;

/// <summary>The statistics of each game mode: the last game, today's totals and the all-time totals.</summary>
public sealed class RecordData : GameBehaviour
{
    private static readonly StoredFlag kLastRoundIs3Cards = new("Record_LastRoundIs3Cards");
    private static readonly StoredCount kResetTimes = new("Record_StatisticsResetTimes");
    private static readonly bool[] kModes = [false, true];

    private readonly Dictionary<string, IRecordInterface> m_records = [];

    /// <summary>A record that is stored as a list of numbers.</summary>
    public interface IRecordInterface
    {
        List<string> SaveToStringList();

        /// <summary>Takes the values of a well-formed list and ignores any other.</summary>
        void LoadFromStringList(IReadOnlyList<string> entries);

        void Clear();
    }

    public bool LastRoundIs3Cards { get => kLastRoundIs3Cards.Get(); set => kLastRoundIs3Cards.Set(value); }

    public int StatisticsResetTimes { get => kResetTimes.Get(); set => kResetTimes.Set(value); }

    public RoundRecord GetRoundRecord(bool is3Cards) => Load<RoundRecord>(RoundKey(is3Cards));

    public TotalRecord GetTotalRecord(bool isHistory, bool is3Cards) => Load<TotalRecord>(TotalKey(isHistory, is3Cards));

    /// <summary>Books a finished game. One that was given up passes a score of 0 and the largest moves and time.</summary>
    public void AddNewRecord(bool aIsWin, bool is3Cards, int score, int moves, int time)
    {
        var last = GetRoundRecord(is3Cards);
        var today = GetTotalRecord(false, is3Cards);
        var ever = GetTotalRecord(true, is3Cards);

        (today.ScoreNew, today.MovesNew, today.TimeNew) = (score > today.Score, moves < today.Moves, time < today.Time);
        ever.ScoreNew = score > ever.Score;

        last.Clear();
        if (aIsWin)
        {
            (last.Score, last.Moves, last.Time) = (score, moves, time);
            (last.ScoreNew, last.MovesNew, last.TimeNew) = (today.ScoreNew, today.MovesNew, today.TimeNew);
        }

        today.Add(aIsWin, score, moves, time);
        ever.Add(aIsWin, score, moves, time);
        foreach (var key in KeysOf(is3Cards)) new StoredText(key).Set(string.Join(',', m_records[key].SaveToStringList()));
        LastRoundIs3Cards = is3Cards;
    }

    /// <summary>Forgets all statistics, at the player's wish.</summary>
    public void Reset()
    {
        foreach (var key in kModes.SelectMany(KeysOf)) Erase(key);
        SettingMgr.Instance.RemoveSetting(kLastRoundIs3Cards.Key);
        StatisticsResetTimes++;
    }

    public override void OnNewDay()
    {
        foreach (var is3Cards in kModes) Erase(TotalKey(false, is3Cards));
    }

    /// <summary>The statistics have no analytics properties, so there is nothing to send.</summary>
    public void SetTaData(bool b1, bool b3) { }

    private static string Key(string name, bool is3Cards) => $"Record_{name}_{(is3Cards ? '3' : '1')}";

    private static string RoundKey(bool is3Cards) => Key("round", is3Cards);

    private static string TotalKey(bool isHistory, bool is3Cards) => Key(isHistory ? "history" : "daily", is3Cards);

    private static string[] KeysOf(bool is3Cards) => [RoundKey(is3Cards), TotalKey(false, is3Cards), TotalKey(true, is3Cards)];

    private T Load<T>(string key) where T : IRecordInterface, new()
    {
        if (m_records.TryGetValue(key, out var known)) return (T)known;
        var record = new T();
        var entries = new StoredText(key).Read(text => text.Split(',') is var list && GameRecord.IsWellFormed(list) ? list : null);
        record.LoadFromStringList(entries ?? []);
        m_records.Add(key, record);
        return record;
    }

    private void Erase(string key)
    {
        m_records.GetValueOrDefault(key)?.Clear();
        SettingMgr.Instance.RemoveSetting(key);
    }
}
