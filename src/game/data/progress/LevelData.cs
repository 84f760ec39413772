namespace Solitaire.Game;

/// <summary>The player's level and experience, and the arithmetic of the level table.</summary>
public sealed class LevelData
{
    public const string kLevelKey = "LevelData_level";
    public const string kTotalExpKey = "Player_totalExp";
    public const int kFirstLevel = 1;
    private const int kMaxLevel = 2100;

    private static readonly StoredCount kLevel = new(kLevelKey, kFirstLevel, Min: kFirstLevel, Max: kMaxLevel);
    private static readonly StoredCount kExp = new("LevelData_Exp");
    private static readonly StoredCount kTotalExp = new(kTotalExpKey);

    private readonly Dictionary<int, int> m_levelExpDict = [];
    private int m_iLastLevel;
    private int m_iLastLevelUpExp;

    public LevelData() => RefreshDisplayingLevelAndExp();

    public int MaxLevel => kMaxLevel;

    public int CurrentLevel
    {
        get => kLevel.Get();
        set
        {
            kLevel.Set(value);
            GameEntry.Data.taData.Commons.user_level.Value = value;
        }
    }

    /// <summary>The experience gathered inside the current level.</summary>
    public int CurrentExp { get => kExp.Get(); set => kExp.Set(value); }

    public int TotalExp { get => kTotalExp.Get(); set => kTotalExp.Set(value); }

    /// <summary>The level on show, which lags behind while a reward is flying in.</summary>
    public int DisplayingLevel { get; set; }

    public int DisplayingExp { get; set; }

    public void RefreshDisplayingLevelAndExp()
    {
        DisplayingExp = CurrentExp;
        DisplayingLevel = CurrentLevel;
        GameEntry.Event.Fire(this, RefreshDisplayingLevelAndExpEventArgs.Create());
    }

    /// <summary>Reads the level table, and gives a level to a player whose data holds only a total.</summary>
    public void PreloadLevelData()
    {
        m_levelExpDict.Clear();
        m_levelExpDict.Add(0, 0);
        foreach (var row in GameEntry.DataTable.Rows<DRLevel>()) m_levelExpDict.Add(row.Id, row.TotalExp);
        m_iLastLevel = m_levelExpDict.Keys.Max();
        m_iLastLevelUpExp = m_levelExpDict[m_iLastLevel] - m_levelExpDict[m_iLastLevel - 1];

        DropImpossibleExp();
        if (CurrentLevel != 1 || CurrentExp != 0 || TotalExp <= 0) return;
        (CurrentExp, CurrentLevel) = Climb(TotalExp, 1);
        RefreshDisplayingLevelAndExp();
    }

    /// <summary>Adds experience and answers whether the level rose. What is on show stays as it was.</summary>
    public bool AddExp(int exp)
    {
        var oldLevel = CurrentLevel;
        TotalExp += exp;
        (CurrentExp, CurrentLevel) = Climb(CurrentExp + exp, oldLevel);
        return CurrentLevel > oldLevel;
    }

    public bool LevelMax(int level) => level == kMaxLevel;

    /// <summary>The total experience needed to leave a level. Beyond the table its last step repeats.</summary>
    public int GetLevelNeededTotalExp(int level)
    {
        if (level <= 0) return 0;
        return level <= m_iLastLevel ? m_levelExpDict[level] : m_levelExpDict[m_iLastLevel] + m_iLastLevelUpExp * (level - m_iLastLevel);
    }

    /// <summary>The experience between a level and the next.</summary>
    public int GetLevelUpRequire(int level) => GetLevelNeededTotalExp(level) - GetLevelNeededTotalExp(level - 1);

    public int GetTotalExpBetweenLevels(int startLevel, int endLevel) =>
        startLevel < endLevel ? GetLevelNeededTotalExp(endLevel - 1) - GetLevelNeededTotalExp(startLevel - 1) : 0;

    public int GetLevelByTotalExp(int exp) => Climb(exp, 1).Level;

    /// <summary>More than the level holds and more than was ever earned is damage, and would be shown as level-ups without end.</summary>
    private void DropImpossibleExp()
    {
        if (CurrentExp <= Math.Max(TotalExp, GetLevelUpRequire(CurrentLevel))) return;
        Log.Warning($"The stored value '{kExp.Key}' is more than was ever earned, and is worked out again from the total.");
        CurrentExp = Climb(TotalExp, kFirstLevel).Exp;
        RefreshDisplayingLevelAndExp();
    }

    private (int Exp, int Level) Climb(int exp, int level)
    {
        for (; level < kMaxLevel; level++)
        {
            var required = GetLevelUpRequire(level);
            if (exp < required) return (exp, level);
            exp -= required;
        }

        return (0, kMaxLevel);
    }
}
