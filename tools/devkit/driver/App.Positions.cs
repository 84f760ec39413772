namespace Solitaire.Devkit;

// Positions that ordinary play takes long to reach.
partial class App
{
    /// <summary>Starts a player with some wins in a saved game, which spares the way through the home screen.</summary>
    public App StartAtTable(int wins) =>
        AlreadyRated().Start().Run(static () => GameEntry.CardGameMgr.SaveGame()).Set("Player_totalWinCount", wins).Relaunch();

    /// <summary>Deals a game in which only black cards show, and draws through its stock until the wand is offered.</summary>
    public App GetStuck()
    {
        int[] tops = [12, 34, 4, 36, 6, 37, 9];
        int[] stock = [2, 30, 10, 27, 7];
        var hidden = Enumerable.Range(0, 52).Except(tops).Except(stock).Select((card, at) => (Card: card, Column: Math.Min(at / 5, 6)));
        var columns = tops.Select((top, column) => $"{FaceDown(hidden.Where(it => it.Column == column).Select(it => it.Card))},{top}-1");
        Deal($"/////{FaceDown(stock)}/{string.Join('/', columns)}/");
        for (int taps = 0; taps < 3 * stock.Length && CanTap("Stock"); taps++) Tap("Stock").Wait(0.6);
        return WaitFor(EnumUIForm.UIMagicForm);

        static string FaceDown(IEnumerable<int> cards) => string.Join(',', cards.Select(card => $"{card}-0"));
    }

    /// <summary>Deals a game whose last hidden card lies under the queen of hearts, which fits on the king of spades.</summary>
    public App DealAlmostWon()
    {
        var foundations = new[] { (Ace: 0, Cards: 11), (Ace: 13, Cards: 10), (Ace: 26, Cards: 11), (Ace: 39, Cards: 11) }
            .Select(pile => string.Join(',', Enumerable.Range(pile.Ace, pile.Cards).Select(card => $"{card}-1")));
        return Deal($"{string.Join('/', foundations)}///12-1/23-0,24-1/25-1,11-1/38-1,50-1/51-1,37-1///");
    }

    /// <summary>Writes the hints' way to win into the save of a game that has not begun, and starts again from that save.</summary>
    public App RelaunchWithSolution() => Run(static () =>
    {
        var (round, rehearsal) = (GameEntry.CardGameMgr.CurrentRound!, new Round());
        rehearsal.InitByDatas(round.defaultDatas, round.gameMode);
        List<string> moves = [];
        while (rehearsal.status == Engine.Round.Status.Playing && HintFollower.Step(rehearsal))
        {
            moves.Add(SolutionText.Write(rehearsal.lastStep!));
        }
        rehearsal.Stop();
        round.SetUpSolutionInfo(string.Join(';', moves));
        GameEntry.CardGameMgr.SaveGame();
    }).Relaunch();
}
