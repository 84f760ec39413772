namespace Solitaire.Game;

// The starts of the developer panels. Bad input gives false and changes nothing.
partial class CardGameMgrComponent
{
    private const int kDeadDeal = -1;
    private const float kDeadTableSeconds = 0.25f;

    private const string kDeadTable = "39-1,40-1/26-1,27-1/13-1,14-1,15-1,16-1,17-1///10-0,24-0,19-0,51-0,1-0,12-0,20-0/43-1,29-1/"
        + "37-1,49-1,9-1,21-1/7-0,18-0,50-1,36-1,22-1,34-1,46-1,32-1,44-1,4-1/5-0,30-1,42-1,2-1/3-1/38-0,47-0,8-0,31-0,0-0,45-1/"
        + "33-0,48-0,6-0,28-0,35-0,41-0,25-1,11-1,23-1/";

    public string StrGameInfo => CurrentRound?.GetUserExtraInfo(kRoundInfo) ?? "";

    public string GetCurrentRoundCode() => CurrentRound?.table.Serialize() ?? "";

    /// <summary>Starts a classic deal by its index; -1 is a position without a useful move.</summary>
    public bool StartClassicModeGame_Cheat(int classicIndex)
    {
        var deals = GetBuiltinClassicRounds(ChosenMode);
        if (deals.Count == 0 || classicIndex < kDeadDeal || classicIndex >= deals.Count) return false; // Empty while they load.
        if (classicIndex == kDeadDeal) ShowCheat(deals[0], "死局", kDeadTable);
        else ShowCheat(deals[classicIndex], $"Win: {classicIndex}");
        return true;
    }

    /// <summary>Starts a record of a deal file, or a table snapshot.</summary>
    public bool StartRoundWithCode(string Code)
    {
        const string kCustom = "自定义局";
        try
        {
            var deals = GetBuiltinClassicRounds(ChosenMode);
            if (Code.StartsWith('[')) ShowCheat(BuiltinRound.Parse(Code), kCustom);
            else if (TableCheck.IsSoundSnapshot(Code) && deals.Count > 0) ShowCheat(deals[0], kCustom, Code);
            else return false;
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>Turns the running round into a position without a useful move.</summary>
    public void SetGameDead()
    {
        if (CurrentRound is not { } round) return;
        round.table.Deserialize(kDeadTable);
        round.RefreshStatus(null);
        playingTableUI?.DoRealCardUIStatusChangedAnimation(kDeadTableSeconds, specialTag: null, forceFold: false);
    }

    private void ShowCheat(BuiltinRound deal, string info, string? snapshot = null)
    {
        var round = Label(StartGame(deal, ChosenMode, GameStartType.NewDeal, isRandom: false), info);
        if (snapshot != null)
        {
            round.table.Deserialize(snapshot);
            round.RefreshStatus(null);
        }
        playingTableUI?.gameRound = round;
        playingTableUI?.ShowGame(animated: true, foldAnim: true);
    }
}
