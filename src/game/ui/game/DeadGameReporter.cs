namespace Solitaire.Game;

/// <summary>Gives the table the player's data and the analytics, for its report of a daily challenge that has run out of moves.</summary>
internal sealed class DeadGameReporter : IDeadGameReporter
{
    public DateTime? PlayingChallengeDay => GameEntry.Data.DailyChallenge.PlayingChallenge?.Day;

    public List<int> newPlayerDeadGameReportList
    {
        get => GameEntry.Data.Player.newPlayerDeadGameReportList;
        set => GameEntry.Data.Player.newPlayerDeadGameReportList = value;
    }

    public void SendDeadGameInfo(int dayOfYear, string tableInfoStr) =>
        TAData.Event.Send(new TAData.Event.dead_game_info { dayOfYear = dayOfYear, tableInfoStr = tableInfoStr });
}
