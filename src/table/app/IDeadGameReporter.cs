namespace Solitaire.CardTable;

/// <summary>What the table needs of the app in order to report, once a day, a daily challenge that has run out of moves.</summary>
public interface IDeadGameReporter
{
    /// <summary>The calendar day of the challenge being played, if one is.</summary>
    DateTime? PlayingChallengeDay { get; }

    /// <summary>The days of the year that have been reported, as the player's data keeps them.</summary>
    List<int> newPlayerDeadGameReportList { get; set; }

    void SendDeadGameInfo(int dayOfYear, string tableInfoStr);
}
