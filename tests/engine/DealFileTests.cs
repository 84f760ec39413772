/*
 * Checks the deal files that the game reads. Each deal must be a full deck unlike the others in
 * its file, and a sample of them is played out by following the hints. The challenge solutions are
 * replayed move by move, and a referee lists the legal tables that each move may lead to.
 */
namespace Solitaire.Engine.Tests;

public sealed class DealFileTests : IDisposable
{
    /// <summary>
    /// The records to skip, one a day in a leap year: 31 + 29 + 31 = 91.
    /// </summary>
    private const int kFirstOfApril = 91;

    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Theory]
    [InlineData("NewPlayerV2", 20, 1, true)]
    [InlineData("ClassicWin", 2000, 50, true)]
    [InlineData("Challenge", 366, 10, false)]
    public void The_deals_all_differ_and_the_hints_win_them(string file, int count, int sampleEvery, bool inDrawThreeToo)
    {
        var deals = Array.ConvertAll(Read(file), BuiltinRound.Parse);
        // Arrays compare by reference, so the bytes are turned into text to find equal deals.
        Assert.Equal((count, count), (deals.Length, deals.DistinctBy(deal => Convert.ToHexString(deal.datas)).Count()));
        Assert.All(deals, deal => Assert.Equal(Layout.OrderedDeal, deal.datas.Order()));

        foreach (var deal in deals.Chunk(sampleEvery).Select(chunk => chunk[0]))
        {
            // The recorded step count holds for draw one without quick play; the other runs need
            // only be won.
            Assert.Equal(deal.steps, MovesToWin(deal, GameMode.Draw1Card, quickPlay: false));
            MovesToWin(deal, GameMode.Draw1Card, quickPlay: true);
            if (!inDrawThreeToo) continue;
            MovesToWin(deal, GameMode.Draw3Cards, quickPlay: false);
            MovesToWin(deal, GameMode.Draw3Cards, quickPlay: true);
        }
    }

    [Fact]
    public void Every_solution_wins_the_challenge_of_its_day_by_legal_moves()
    {
        var solutions = Read("ChallengeSolution");
        Assert.Equal(244, solutions.Length);
        // Zip ends with the shorter side: 275 challenges are left after the skip, but only the
        // first 244 have a solution.
        foreach (var (solution, record) in solutions.Zip(Read("Challenge").Skip(kFirstOfApril)))
        {
            var round = Play.Deal(BuiltinRound.Parse(record).datas);
            round.SetUpSolutionInfo(solution[1..^1]);
            round.solutionStatus = SolutionStatus.ActiveOn;
            while (round.GetNextSolutionStep() is { } next)
            {
                // The legal tables must be listed before the move, since the round changes its
                // table in place.
                var legal = Referee.NextTables(round.table.Serialize(), drawCount: 1);
                if (next.solutionStepType == SolutionStepType.WasteToHand) round.TapStock();
                else round.CardClicked(next.GetOperationsByType<OperationPileTrans>()[0].moveCard!);
                Assert.Contains(round.table.Serialize(), legal);
            }

            Assert.Equal((Round.Status.Win, true), (round.status, round.SolutionFinish()));
        }

        Assert.Empty(m_world.TakeErrors());
    }

    private static string[] Read(string file) =>
        File.ReadAllLines(AssetFiles.FullPath($"Assets/CardGame/Datas/Solitaire/Card1/{file}.txt"));

    private static int MovesToWin(BuiltinRound deal, GameMode mode, bool quickPlay)
    {
        using var setting = new QuickPlaySwitch(quickPlay);
        var round = Play.Deal(deal.datas, mode);
        Assert.True(HintFollower.PlayOut(round), $"{deal} is lost in {mode} with quick play {(quickPlay ? "on" : "off")}.");
        return round.moves;
    }
}
