using System.Text.Json.Serialization;

namespace Solitaire.Engine;

/// <summary>A saved game as it is stored. The names and the order of the members are the format.</summary>
internal sealed record SavedRound
{
    public GameMode m_gameMode { get; init; }

    /// <summary>A list, because an array of bytes would be written as Base64.</summary>
    public List<byte>? m_defaultDatas { get; init; }

    public string? m_tableSnapshot { get; init; }
    public string? m_userStepsSnapshot { get; init; }
    public float m_timePassed { get; init; }
    public int m_moves { get; init; }
    public int m_scores { get; init; }
    public int m_autoHintNums { get; init; }
    public int m_manualHintNums { get; init; }
    public int m_error_moves { get; init; }
    public bool m_isDie { get; init; }
    public int m_noSolutionSteps { get; init; }
    public bool m_isDirty { get; init; }
    public Round.Status m_status { get; init; }
    public string? m_userExtraData { get; init; }
    public int m_dieNum { get; init; }
    public bool m_resumeGame { get; init; }
    public int timeBonusScore { get; init; }
    public bool m_hintShow { get; init; }
    public List<string>? solutionDescList { get; init; }
    public SolutionStatus m_solutionStatus { get; init; }
}

/// <summary>Reads and writes saves without reflection, which keeps resuming a game quick.</summary>
[JsonSerializable(typeof(SavedRound))]
[JsonSerializable(typeof(Dictionary<int, string>))]
internal sealed partial class SaveJson : JsonSerializerContext;
