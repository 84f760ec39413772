using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Devkit;

/// <summary>
/// The data folder of a veteran who is signed in, has touched every feature, has bought the removal of ads, has a purchase pending
/// and an order that waits to be paid, once left a profile whose deletion is pending, and quit in the middle of a challenge.
/// </summary>
public sealed class WellPlayedInstall : IDisposable
{
    /// <summary>The store's own file of the orders that it sold and the game has not finished.</summary>
    public const string kOrderBook = "unfinished-orders.json";

    /// <summary>The host's file, which holds the products bought that remove ads.</summary>
    public const string kHostState = "host-state.json";

    /// <summary>The product bought that removes ads.</summary>
    public const string kNoAds = "solitaire.noads";

    private const string kSmallPack = "solitaire.coins.small";
    private const string kProfile = "Veteran";

    private static readonly DateTime kNow = new(2027, 3, 20, 10, 0, 0);

    /// <summary>An order of a product, by the store's id of it.</summary>
    public sealed record Receipt(string ProductId, string OrderId);

    private readonly App m_app = App.Install(new() { Now = kNow });

    public WellPlayedInstall()
    {
        m_app.WithoutAds().WithMedals(2027, 2, 21).WithMedals(2027, 3, 9).WithFaceCards(33).WithGiftWins(1).WithStars(2, 3)
            .Set("Player_coins", 4321).Set("Player_totalExp", 900).Set("Task_6_DailyChallengeOpen", true).StartAtBareHome(wins: 30);
        // A purchase that the store turned down stays pending, so the file of pending purchases holds one.
        m_app.Run(WriteEveryValue).OpenStore().Buy("BuySmallPack").Buy("BuyNoAds").Tap("BuySmallPack").WaitFor("HostCancel")
            .Tap("HostCancel").Wait(0.4);
        m_app.DismissPopups();
        LeaveADeletedProfile();
        m_app.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).Tap("SignIn").WaitFor("HostCancel").Type(kProfile).Tap("HostAccept")
            .Wait(0.8).Start().DismissPopups();
        m_app.Tap("NewDeal").Wait(3).DealAlmostWon().Win();
        m_app.WaitFor(EnumUIForm.UIGameSettleForm).WaitFor("Home").Tap("Home").Wait(5).DismissPopups();
        BuyAPackWithoutRoom();
        m_app.OpenCalendar().Tap("ChallengePlay").Wait(6).Play(5).Run(RegisterPresetChallenge).Quit().Kill();
        PendingOrder = JsonNode.Parse(File.ReadAllText(m_app.PathOf(kOrderBook)))!["unfinishedOrders"]!.AsArray()
            .Select(order => new Receipt($"{order!["productId"]}", $"{order["orderId"]}"))
            .Single(order => order.ProductId == kSmallPack);
    }

    /// <summary>An order that the store sold and the game could not pay, for want of room for its coins, before the balance fell.</summary>
    public Receipt PendingOrder { get; }

    public string Folder => m_app.DataFolder;

    /// <summary>Every file in the folder, by its path from there.</summary>
    public string[] Files =>
        [.. Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file)).Order()];

    /// <summary>A copy that has not been started, an hour later or on the next day.</summary>
    public App Copy(bool isNextDay = false)
    {
        var app = App.Install(new() { Now = kNow.AddHours(isNextDay ? 24 : 1) }).Kill();
        foreach (var file in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(app.PathOf(file))!);
            File.Copy(m_app.PathOf(file), app.PathOf(file), overwrite: true);
        }
        return app;
    }

    public void Dispose() => m_app.Dispose();

    /// <summary>
    /// Another install on the same cloud signs in to a profile of its own and deletes it: the cloud holds an account whose deletion is
    /// pending, which this install sees when it next looks at the profiles.
    /// </summary>
    private void LeaveADeletedProfile()
    {
        string cloud = JsonSerializer.Serialize(new { cloudFolder = m_app.PathOf("cloud"), adFill = false });
        using var other = App.Install(new() { Now = kNow }).WithHost(cloud).StartAtBareHome();
        other.Run(static () => GameEntry.Data.Player.TotalWinCount = 1); // Only what the game has written itself is backed up.
        other.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().Start().DismissPopups();
        other.OpenSettings("DeleteAccount").Tap("Delete").Type("DELETE").Tap("Delete").Wait(0.6).Tap("Quit");
    }

    /// <summary>
    /// Buys a small pack while the balance rises past the room for its coins, so that the game refuses the store's confirmation and
    /// the order waits; then the balance falls back, as when the player spends, and the next start pays it.
    /// </summary>
    private void BuyAPackWithoutRoom()
    {
        int coins = m_app.Coins;
        m_app.OpenStore().Tap("BuySmallPack").WaitFor("HostAccept")
            .Run(static () => GameEntry.Data.Currency.CurrentCoin = CurrencyData.kMostCoins - 100);
        m_app.Tap("HostAccept").Wait(0.4).Run(() => GameEntry.Data.Currency.CurrentCoin = coins).Wait(4).Press(Key.Escape).Wait(0.6);
        m_app.DismissPopups();
    }

    /// <summary>Registers the challenge's months, medals and first day, preset in the file, as the game's own writes would.</summary>
    private static void RegisterPresetChallenge()
    {
        string[] preset = ["Task_6_MonthlyRecord_", "Task_6_Medals_", "Task_6_FirstDay"];
        foreach (var key in Preferences.Keys.Where(key => preset.Any(start => key.StartsWith(start, StringComparison.Ordinal))).ToList())
        {
            if (Preferences.Find(key) is int number) SettingMgr.Instance.SetInt(key, number, isBackup: true);
            else SettingMgr.Instance.SetString(key, Preferences.GetString(key), isBackup: true);
        }
    }

    /// <summary>Stores every plain value of every section as it reads now, so that no key is missing for want of being played.</summary>
    private static void WriteEveryValue()
    {
        var data = GameEntry.Data;
        object[] sections =
        [
            data.Player, data.Currency, data.Level, data.Record, data.DailyChallenge, data.DailyGoal, data.DailySign, data.LuckSpin,
            data.Rating, data.Settle, data.Share, data.SolitaireGift, data.StarChest, data.Theme, data.adInfo, GameEntry.CardGameSetting,
        ];
        foreach (var section in sections)
        {
            foreach (var property in section.GetType().GetProperties().Where(it => it is { CanRead: true, SetMethod.IsPublic: true }))
            {
                if (property.GetValue(section) is (int or bool or string) and var value) property.SetValue(section, value);
            }
        }

        data.Theme.GetWinAnimationHasNew();
        for (int award = 0; award < 3; award++) data.Theme.GeneratorNewThemeItem();
        data.Theme.SaveCurrentCardFaceUnlockedInfo();
        data.Theme.SaveWinAnimationCache();
        data.Theme.SetSelectedCardFace(data.Theme.CardFaceItems[0]);
        data.Theme.SetSelectedCardFace(data.Theme.CardFaceItems[1]);
        data.DailySign.SetDailyAwardMultiple(2, 0);
        data.Record.AddNewRecord(true, true, 620, 130, 245);
    }
}
