using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Scenarios;

/// <summary>Installs that share one cloud folder, and the taps that take them through the account's screens.</summary>
public abstract class AccountScenario : IDisposable
{
    /// <summary>Holds the cloud folder, which the first install to sign in makes.</summary>
    protected DirectoryInfo Disk { get; } = Directory.CreateTempSubdirectory("solitaire-cloud-");

    protected string CloudFolder => Path.Combine(Disk.FullName, "cloud");

    public void Dispose() => Disk.Delete(recursive: true);

    protected static App Bind(App app) => app.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Start().DismissPopups();

    protected static App LogOut(App app) => app.OpenSettings("SaveProgress").Tap("LogOut").Wait(0.5).Start().DismissPopups();

    protected static App Delete(App app) => app.OpenSettings("DeleteAccount").Tap("Delete").Type("DELETE").Tap("Delete").Wait(0.6);

    protected static bool IsAsked(App app) => app.Wait(3).Forms.Contains(nameof(UIChoosePlayerDataForm));

    protected static bool IsBound(App app) => app.Get(() => CloudBackupMgr.Instance.IsSyncActive);

    /// <summary>Stands in for weeks of play: levels, as many medals, coins and a theme.</summary>
    protected static App Earn(App app, int levels) => app.Run(() =>
    {
        var data = GameEntry.Data;
        data.Level.CurrentLevel += levels;
        data.Level.RefreshDisplayingLevelAndExp();
        data.DailyChallenge.AllTimeMedal += levels;
        data.Currency.CurrentCoin += 100 * levels;
        data.Theme.GetAllLockedCardBacks()[0].Status = ItemStatus.Normal;
        data.Theme.SaveCardBackCache();
    });

    /// <summary>Wins games, each from the home screen and back to it.</summary>
    protected static App Win(App app, int games)
    {
        for (int game = 0; game < games; game++)
        {
            app.Tap("NewDeal").Wait(3).DealAlmostWon().Win();
            app.WaitFor(EnumUIForm.UIGameSettleForm).WaitFor("Home").Tap("Home").Wait(5).DismissPopups();
        }
        return app;
    }

    protected static Progress ProgressOf(App app) => app.Get(() =>
    {
        var data = GameEntry.Data;
        int themes = data.Theme.GetCollectionNum(data.Theme.CardBackItems);
        return new Progress(data.Currency.CurrentCoin, data.Level.CurrentLevel, themes, data.DailyChallenge.AllTimeMedal);
    });

    /// <param name="clock">Where the new install's clock stands at its first start, if not where every install's does.</param>
    protected App Newcomer(DateTime? clock = null) =>
        App.Install(new AppOptions { Now = clock ?? new AppOptions().Now })
            .WithHost(JsonSerializer.Serialize(new { cloudFolder = CloudFolder, adFill = false })).StartAtBareHome()
            .Run(() => GameEntry.Data.Player.TotalWinCount = 1); // Only what the game has written itself is backed up.

    protected App Guest(int coins) => Newcomer().Run(() => GameEntry.Data.Currency.CurrentCoin = coins);

    /// <summary>
    /// Writes the cloud's accounts, or the state of an install that has quit, as the release before serials writes what it has read:
    /// without the members that it does not know, and keeping a copy of the state as it was, as it keeps of any file that it could
    /// not read whole. Without the copy, the install is as one bound before there were serials.
    /// </summary>
    protected App WriteAsAnEarlierRelease(App app, bool isCloud = true, bool isHost = true, bool keepsCopy = true)
    {
        foreach (string file in isCloud ? Directory.GetFiles(CloudFolder, "*.account.json") : [])
        {
            var account = JsonNode.Parse(File.ReadAllText(file))!.AsObject();
            foreach (string member in account.Select(it => it.Key).Except(["name", "backupId", "userData", "deleteAt"]).ToList())
            {
                account.Remove(member);
            }
            File.WriteAllText(file, account.ToJsonString());
        }

        string path = app.PathOf("host-state.json");
        var state = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        if (!isHost || !state.Remove("boundSerial")) return app;
        if (keepsCopy) File.Copy(path, Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.damaged-{n}").First(it => !File.Exists(it)));
        File.WriteAllText(path, state.ToJsonString());
        return app;
    }

    protected sealed record Progress(int Coins, int Level, int Themes, int Medals);
}
