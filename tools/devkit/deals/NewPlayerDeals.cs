namespace Solitaire.Devkit;

/// <summary>Picks the first deals that a player meets: short ones that survive careless play.</summary>
internal static class NewPlayerDeals
{
    private const int kDeals = 20;
    private const int kShortlist = 400;
    private const int kTrials = 50;
    private const int kLessonMoves = 20;

    /// <summary>How often the careless player draws although a card could be played.</summary>
    private const float kOversight = 0.15f;

    /// <summary>The safest deal that teaches the rules comes first; the others follow, safest first.</summary>
    public static WonDeal[] Choose(IEnumerable<WonDeal> candidates)
    {
        var ranked = candidates.OrderBy(deal => deal.Line.Count).Take(kShortlist)
            .Select(deal => (Deal: deal, DrawOne: WinRate(deal, GameMode.Draw1Card), DrawThree: WinRate(deal, GameMode.Draw3Cards)))
            .OrderByDescending(rated => (rated.DrawOne, rated.DrawThree))
            .ToList();
        var first = ranked.First(rated => ShowsTheLessons(rated.Deal));
        Console.WriteLine($"Careless play wins the first deal: {first.DrawOne:P0} in draw-one, {first.DrawThree:P0} in draw-three");
        return [.. ranked.Prepend(first).Distinct().Take(kDeals).Select(rated => rated.Deal)];
    }

    /// <summary>The game opens with an ace going home, and soon builds a run, moves a king to an empty column and draws.</summary>
    private static bool ShowsTheLessons(WonDeal deal)
    {
        var opening = deal.Line.Take(kLessonMoves).ToList();
        var builds = opening
            .Where(step => step.solutionType is UserSolutionType.TableauSwap or UserSolutionType.WasteToTableau)
            .Select(step => step.GetOperationsByType<OperationPileTrans>()[0].moveCard)
            .ToList();
        return opening[0].solutionType == UserSolutionType.TableauToFoundation
            && builds.Exists(card => card is { IsKing: false })
            && builds.Exists(card => card is { IsKing: true })
            && opening.Exists(step => step.solutionType == UserSolutionType.Draw);
    }

    private static double WinRate(WonDeal deal, GameMode mode) =>
        Enumerable.Range(0, kTrials).Average(_ => PlayCarelessly(new Table(deal.Cards), mode) ? 1 : 0);

    /// <summary>Plays any move that comes to hand, and now and then overlooks them all.</summary>
    private static bool PlayCarelessly(Table table, GameMode mode)
    {
        var finder = new HintSolution();
        for (var move = 0; move < HintFollower.kMoveLimit && finder.Find(table, mode) is [.., var last] steps; move++)
        {
            var plays = steps.FindAll(step => !step.IsStockAction);
            (plays.Count == 0 || Rng.Value < kOversight ? last : Rng.Pick(plays)).Apply();
        }

        return table.isFinished;
    }
}
