namespace Solitaire.Devkit;

/// <summary>Times every move, with the hint search that follows it, and the wand, over games that follow the hints.</summary>
internal sealed class EngineBench : IBench
{
    private const int kGames = 1000;
    private const int kWandUses = 3;

    private readonly MagicSolution m_strategies = new();
    private readonly MagicSolutionNew m_routes = new();
    private readonly List<double> m_moves = [];
    private readonly List<double> m_wands = [];

    public IEnumerable<Figure> Measure()
    {
        Rng.Seed(1);
        for (var game = 0; game < kGames; game++) Play(game % 2 == 0 ? GameMode.Draw1Card : GameMode.Draw3Cards);
        return [new("move_p99", m_moves.Percentile(99), "ms"), new("wand_p99", m_wands.Percentile(99), "ms")];
    }

    /// <summary>Waves the wand at the fresh deal, where most is hidden, and the first few times that the round fails.</summary>
    private void Play(GameMode mode)
    {
        var round = new Round();
        round.InitByDatas(Dealer.Shuffle(), mode);
        Wave(round);
        for (var turn = 0; turn < HintFollower.kMoveLimit && round.AcceptsInput && round.dieNum <= kWandUses; turn++)
        {
            if (round.status == Round.Status.Failed) Wave(round);
            else m_moves.Add(Samples.Milliseconds(() => HintFollower.Step(round)));
        }

        round.Stop();
    }

    private void Wave(Round round) => m_wands.Add(Samples.Milliseconds(() =>
    {
        var routed = round.gameMode == GameMode.Draw1Card ? m_routes.FindFirstStep(round.table) : null;
        round.drawCountPerRound = 0;
        round.UpdateRoundStatus(Round.Status.Playing);
        round.ApplyStep(routed ?? m_strategies.FindNew(round.table, round.gameMode));
    }));
}
