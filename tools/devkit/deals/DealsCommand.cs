/*
 * Seeds the shared generator once, then draws four files of deals from it in a fixed order:
 * classic, challenge, challenge solutions, new player. Generate pulls deals lazily from
 * Dealer.WonIn, an endless sequence, so each pipeline must be bounded by a Take. Both Write
 * overloads end in one text file per name, a record a line.
 */
namespace Solitaire.Devkit;

/// <summary><c>./dev deals</c>: writes the deal files, from random deals that the game's own hints win.</summary>
internal sealed class DealsCommand : IDevCommand
{
    private const string kFolder = "Assets/CardGame/Datas/Solitaire/Card1";
    private const int kClassicDeals = 2000;
    private const int kNewPlayerCandidates = 2000;
    private const int kChallengeDeals = 366;

    /// <summary>About one won deal in twenty-five takes this long.</summary>
    private const int kChallengeMoves = 145;

    /// <summary>1 April to 30 November, in the days of a leap year.</summary>
    private static readonly Range kDaysWithSolution = 91..335;

    public Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same files", DefaultValueFactory = _ => 1 };
        var command = new Command("deals", "Writes the built-in deals and the challenge solutions") { seed };
        command.SetAction(arguments => Generate(arguments.GetValue(seed)));
        return command;
    }

    private static void Generate(int seed)
    {
        // Must come before the first deal is drawn. Later files depend on how much the earlier
        // steps drew, so reordering them changes the output for the same seed.
        Rng.Seed(seed);
        Write("ClassicWin", [.. Dealer.WonIn(GameMode.Draw3Cards, GameMode.Draw1Card).Take(kClassicDeals)]);

        // Filters before it takes, so the full 366 are long ones; ToArray keeps both challenge
        // files on the same deals.
        var challenges = Dealer.WonIn(GameMode.Draw1Card).Where(deal => deal.Line.Count >= kChallengeMoves).Take(kChallengeDeals).ToArray();
        Write("Challenge", challenges);
        // The end is exclusive: indices 91 to 334, 244 lines.
        Write("ChallengeSolution", challenges[kDaysWithSolution].Select(deal => $"[{deal.Solution}]"));

        Write("NewPlayerV2", NewPlayerDeals.Choose(Dealer.WonIn(GameMode.Draw3Cards, GameMode.Draw1Card).Take(kNewPlayerCandidates)));
    }

    private static void Write(string name, WonDeal[] deals)
    {
        Write(name, deals.Select(deal => deal.Record));
        var moves = Array.ConvertAll(deals, deal => deal.Line.Count);
        Console.WriteLine($"{name}: {deals.Length} deals of {moves.Min()} to {moves.Max()} moves");
    }

    private static void Write(string name, IEnumerable<string> records) =>
        Repository.Write($"{kFolder}/{name}.txt", string.Concat(records.Select(record => record + '\n')));
}
