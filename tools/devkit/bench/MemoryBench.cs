namespace Solitaire.Devkit;

/// <summary>
/// The whole process's resident memory after 20 and after 200 games won by taps, with every screen on the way drawn. Asked for more
/// readings (<c>./dev bench --memory-after 500 1000</c>), it plays on to them, and gives the live managed heap beside each reading,
/// after a full collection. That collection makes the readings after it a little smaller, so the default figures are read without.
/// </summary>
internal sealed class MemoryBench : IBench
{
    /// <summary>The variable through which <c>./dev bench</c> hands the extra readings to the bench's own process.</summary>
    public const string kMoreGames = "SOLITAIRE_BENCH_MEMORY_AFTER";

    private const int kFewGames = 20;
    private const int kManyGames = 200;
    private const int kDrawnOneIn = 60;
    private const string kGiftsKey = "SolitaireGift_IsSwitchOn";

    private static double Megabytes => Environment.WorkingSet / 1e6;

    public IEnumerable<Figure> Measure()
    {
        int[] more = MoreGames();
        string[] deals = [.. File.ReadLines(AssetFiles.FullPath("Assets/CardGame/Datas/Solitaire/Card1/ClassicWin.txt"))];
        // The day's gift aces take aces out of a deal, after which the hints no longer win every deal of the file.
        using var app = App.Install(FrameMeter.kOptions with { Prepare = DrawNowAndThen }).AlreadyRated().Set(kGiftsKey, false).Start();
        for (int game = 1; game <= Math.Max(kManyGames, more.LastOrDefault()); game++)
        {
            app.Deal(deals[1 + game % kFewGames]).Win().NextGame();
            string? name = game switch
            {
                kFewGames => "memory_20",
                kManyGames => "memory",
                _ when more.Contains(game) => $"memory_{game}",
                _ => null,
            };
            if (name == null) continue;
            yield return new(name, Megabytes, "MB");
            if (more.Length > 0) yield return new($"heap_{game}", GC.GetTotalMemory(forceFullCollection: true) / 1e6, "MB");
        }
    }

    private static int[] MoreGames() => Environment.GetEnvironmentVariable(kMoreGames) is { Length: > 0 } games
        ? [.. games.Split(',').Select(int.Parse).Order()]
        : [];

    private static void DrawNowAndThen() => Driver.Current.Stepped += static () =>
    {
        if (Time.Frame % kDrawnOneIn == 0) FrameMeter.Draw();
    };
}
