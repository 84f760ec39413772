namespace Solitaire.Devkit;

/// <summary>The whole process's resident memory after 20 and after 200 games won by taps, with every screen on the way drawn.</summary>
internal sealed class MemoryBench : IBench
{
    private const int kFewGames = 20;
    private const int kManyGames = 200;
    private const int kDrawnOneIn = 60;
    private const string kGiftsKey = "SolitaireGift_IsSwitchOn";

    private static double Megabytes => Environment.WorkingSet / 1e6;

    public IEnumerable<Figure> Measure()
    {
        string[] deals = [.. File.ReadLines(AssetFiles.FullPath("Assets/CardGame/Datas/Solitaire/Card1/ClassicWin.txt"))];
        // The day's gift aces take aces out of a deal, after which the hints no longer win every deal of the file.
        using var app = App.Install(FrameMeter.kOptions with { Prepare = DrawNowAndThen }).AlreadyRated().Set(kGiftsKey, false).Start();
        for (int game = 1; game <= kManyGames; game++)
        {
            app.Deal(deals[1 + game % kFewGames]).Win().NextGame();
            if (game == kFewGames) yield return new("memory_20", Megabytes, "MB");
        }
        yield return new("memory", Megabytes, "MB");
    }

    private static void DrawNowAndThen() => Driver.Current.Stepped += static () =>
    {
        if (Time.Frame % kDrawnOneIn == 0) FrameMeter.Draw();
    };
}
