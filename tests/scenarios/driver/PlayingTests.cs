namespace Solitaire.Scenarios;

/// <summary>The driver on the real game.</summary>
public sealed class PlayingTests
{
    private const string kClassicDeals = "Assets/CardGame/Datas/Solitaire/Card1/ClassicWin.txt";

    [Fact]
    public void The_first_deal_is_won_by_real_taps()
    {
        using var app = App.Launch().Win();
        Assert.Equal((int)Round.Status.Win, app.Round.Status);
        Assert.Contains(app.Journal, report => report.Method == "track");
    }

    [Fact]
    public void Following_the_hints_puts_a_card_on_the_hinted_column_rather_than_the_first_that_takes_it()
    {
        // In draw-three the hints win this deal only by laying a card from the waste further right than a plain tap would.
        string deal = File.ReadLines(AssetFiles.FullPath(kClassicDeals)).ElementAt(79);
        using var app = App.Launch().Run(static () => GameEntry.CardGameSetting.Draw3Card = true).Deal(deal).Win();
        Assert.Equal((int)Round.Status.Win, app.Round.Status);
    }

    [Fact]
    public void A_run_is_taken_by_the_sliver_of_its_first_card_even_where_that_sliver_ends_between_two_pixels()
    {
        // After the first game, the three of clubs in the second shows a strip whose edge lies within a rounding of a pixel.
        string[] deals = [.. File.ReadLines(AssetFiles.FullPath(kClassicDeals))];
        using var app = App.Launch().Deal(deals[145]).Win().NextGame().Deal(deals[325]).Win();
        Assert.Equal((int)Round.Status.Win, app.Round.Status);
    }

    [Fact]
    public void Closing_the_window_keeps_the_game()
    {
        using var app = App.Launch().Tap("Stock");
        var round = app.Round;
        Assert.Equal(1, round.Moves);
        Assert.Equal(round, app.Relaunch().Round);
    }

    [Fact]
    public void A_drag_carries_a_partly_covered_run_to_the_end_of_a_column()
    {
        // The six of clubs lies under the five of hearts; the seven of diamonds ends the longest column.
        const string kTableau = "31-1,17-1/0-0,1-0,2-0,3-0,4-0,5-0,45-1/////";
        var stock = string.Join(',', Enumerable.Range(6, 46).Except([31, 17, 45]).Select(card => $"{card}-0"));
        using var app = App.Launch().Deal($"/////{stock}/{kTableau}/").Drag("C_3_6", "Tableau1");
        Assert.Contains("45-1,31-1,17-1", app.Round.Snapshot);
    }
}
