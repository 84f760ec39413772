namespace Solitaire.Scenarios;

public sealed class StartUpTests
{
    private const string kDeals = "Assets/CardGame/Datas/Solitaire/Card1";

    [Fact]
    public void A_fresh_install_goes_straight_to_the_first_gentle_deal()
    {
        using var app = App.Launch();

        Assert.Equal(["UIBgForm", "UIGameForm"], app.Forms);
        var start = Assert.Single(app.Events("game_start"));
        Assert.Equal(
            ["1", "NewPlayer", "0", "1card", "NewDeal"],
            new[] { "stage_id", "game_mode", "game_id", "game_type", "start_type" }.Select(name => start.GetProperty(name).GetString()));
    }

    [Fact]
    public void Refusing_the_ad_consent_still_starts_the_game()
    {
        using var app = App.Install().WithHost("""{ "needConsent": true }""").WaitFor("HostCancel").Wait(1).Tap("HostCancel");

        Assert.Equal(0, app.WaitFor(EnumUIForm.UIGameForm).Round.Moves);
    }

    [Theory]
    [InlineData("Assets/DataTables/Level.txt", null)]
    [InlineData("Assets/DataTables/Level.txt", "")]
    [InlineData("Assets/DataTables/CardBack.txt", "\tnonsense")]
    [InlineData("Assets/DataTables/UIForm.txt", "# No rows\n")]
    [InlineData($"{kDeals}/NewPlayerV2.txt", null)]
    [InlineData($"{kDeals}/ClassicWin.txt", "[1,2,x]")]
    [InlineData($"{kDeals}/Challenge.txt", "")]
    [InlineData("Assets/ArtRes/Themes/Backgrounds/GREEN/card_bg.svg", null)]
    public void A_file_that_the_game_cannot_do_without_is_named_and_the_exit_is_an_error(string path, string? content)
    {
        using var app = App.Install().WithAsset(path, content).WaitFor("Quit");
        string named = Path.ChangeExtension(path, null);

        Assert.Contains(app.State.Texts, text => text.StartsWith(named, StringComparison.Ordinal));
        Assert.Equal(1, app.Wait(10).Get(static () => Application.ExitCode));
        Assert.Contains(app.TakeErrors(), error => error.Contains(named));
    }

    [Fact]
    public void A_missing_ad_table_is_named_too()
    {
        string table = Path.GetRelativePath(AssetFiles.Root, Directory.GetFiles(AssetFiles.FullPath("Assets/AdConfigs"))[0]).Replace('\\', '/');
        using var app = App.Install().WithAsset(table, null).WaitFor("Quit").Wait(1).Tap("Quit");

        Assert.Equal(1, app.Get(static () => Application.ExitCode));
        Assert.Contains(app.TakeErrors(), error => error.Contains(table));
    }
}
