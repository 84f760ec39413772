namespace Solitaire.Game;

/// <summary>How a round came to be started.</summary>
public enum GameStartType
{
    NewDeal = 1,
    DirectNewDeal = 2,
    Challenge = 4,
    Restart = 8,
}

/// <summary>What the stages of a game's start are told.</summary>
public sealed class GameStartInfo : IReference
{
    public bool hasInterstitial { get; set; }
    public bool isResume { get; set; }
    public bool isChallenge { get; set; }

    public static GameStartInfo Create() => ReferencePool.Acquire<GameStartInfo>();

    public void Clear() => hasInterstitial = isResume = isChallenge = false;
}

/// <summary>Lets a task show what the player would lose by giving up.</summary>
public sealed class GameGiveupInfo : IReference
{
    public Sprite? Sprite { get; set; }

    public void Clear() => Sprite = null;
}

/// <summary>Carries one win through its stages: the tasks fill it, and the result screen answers in it.</summary>
public sealed class GameWinDataInfo : IReference
{
    private const string kNoItem = "none";

    /// <summary>The reward rows of the result screen.</summary>
    public List<(Sprite? Icon, string Text)> SettleInfos { get; } = [];

    public int RepeatPiece { get; set; }
    public int NewPiece { get; set; }
    public string TypeName { get; set; } = kNoItem;
    public bool IsDailyChallenge { get; set; }
    public int SolitaireGiftNumber { get; set; } = -2;

    /// <summary>The result screen offers no next deal.</summary>
    public bool ForceBackHomePage { get; set; }

    /// <summary>The player chose the next deal.</summary>
    public bool ContinueDeal { get; set; }

    public void Clear()
    {
        SettleInfos.Clear();
        (RepeatPiece, NewPiece, TypeName) = (0, 0, kNoItem);
        IsDailyChallenge = ForceBackHomePage = ContinueDeal = false;
    }
}
