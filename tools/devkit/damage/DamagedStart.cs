using System.Text.RegularExpressions;

namespace Solitaire.Devkit;

/// <summary>
/// What must hold when the game starts on damaged data: it plays, it keeps what was not hit, and nothing it threw went uncaught.
/// </summary>
public static partial class DamagedStart
{
    public const string kCoins = "Player_coins";

    /// <summary>The keys whose loss a player would notice most, among them all that was bought: coins, themes and the cards of faces.</summary>
    public static readonly string[] kProgress =
    [
        kCoins, "LevelData_level", "Player_totalWinCount", "Record_history_3", "Theme_Background", "Theme_CardBack", "Theme_CardFace",
        "Theme_Effect", "Theme_UnlockingCardFaceIndex", "Theme_UnlockingCardFaceDetails", "Task_6_MonthlyRecord_2027_2",
        "Task_6_MonthlyRecord_2027_3",
    ];

    /// <summary>The keys that hold ids of themes, faces and levels: as the value, a list of "id-status" entries or an "id@place".</summary>
    public static readonly string[] kIds =
    [
        "Theme_Background", "Theme_CardBack", "Theme_CardFace", "Theme_Effect", "Theme_WinAnimation", "Theme_forcedWinAnimation",
        "Theme_UnlockingCardFaceIndex", "Theme_UnlockingCardFaceId", "Theme_UnlockingCardFaceIdAt", "LevelData_level",
    ];

    /// <summary>The keys and files whose documents hold ids of challenges, goals and products, with the field that holds one.</summary>
    public static readonly IReadOnlyDictionary<string, string> kIdFields = new Dictionary<string, string>
    {
        ["Task_6_playingChallenge"] = "Type",
        ["DailyGoal_0"] = "conditionType",
        ["DailyGoal_1"] = "conditionType",
        ["DailyGoal_2"] = "conditionType",
        ["iap.dat"] = "no",
        [WellPlayedInstall.kHostState] = "noAdProducts",
        [WellPlayedInstall.kOrderBook] = "productId",
    };

    /// <summary>How a report of a payment names one of coins, by its kind after its price.</summary>
    private const string kCoinsPaid = ",20,";

    /// <summary>The most orders that the game keeps as paid, each in a key of its own.</summary>
    private const int kPaidOrderSlots = 16;

    private static readonly string[] kScreens =
        ["ChallengeTile", "DailyGoals", "DailySign", "LuckySpin", "Level", "StarChest", "MoreCoins", "Themes", "Settings"];

    /// <summary>Starts the app, wins a game, opens the home screens, and deals and plays another game.</summary>
    /// <param name="kept">The values, as text, of the keys that must come through.</param>
    /// <param name="held">A key whose value must still hold a text, such as the entries beside one that no table has.</param>
    /// <exception cref="InvalidOperationException">Something that must hold did not.</exception>
    /// <param name="bought">What was bought that no key holds, and must come through too.</param>
    public static void StartAndPlay(
        App app, IReadOnlyDictionary<string, string> kept, (string Key, string Text)? held = null, Bought? bought = null)
    {
        try
        {
            app.Start();
            if (kept.GetValueOrDefault(kCoins) is { } coins && app.Coins < int.Parse(coins)) // A chest may open, so more is fine.
            {
                throw new InvalidOperationException($"The coins fell from {coins} to {app.Coins}.");
            }
            foreach (var (key, value) in kept.Where(entry => entry.Key != kCoins))
            {
                Expect($"{app.Preference(key)}" == value, $"{key} changed from {value} to {app.Preference(key)}.");
                Expect(app.Get(() => SettingMgr.Instance.IsRecordedBackupValue(key)), $"{key} is no longer backed up.");
            }
            if (held is var (heldKey, text))
            {
                Expect($"{app.Preference(heldKey)}".Contains(text, StringComparison.Ordinal), $"{heldKey} lost {text}: {app.Preference(heldKey)}.");
            }
            WinAndGoHome(app);
            foreach (var screen in kScreens.Where(name => app.DismissPopups().CanTap(name))) app.Tap(screen).Wait(0.3);
            Expect(app.DismissPopups().CanTap("NewDeal"), $"Stuck under {string.Join(", ", app.Forms)}.");
            Expect(app.Coins >= 0, $"The coins are {app.Coins}.");
            app.Tap("NewDeal").Wait(3);
            if (app.CanTap("AdClose")) app.Tap("AdClose").Wait(3);
            int moves = app.Round.Moves;
            app.Play(1);
            Expect(app.Round.Moves > moves, $"No move could be played. Forms: {string.Join(", ", app.Forms)}.");
            if (bought != null) ExpectKept(app, bought);
        }
        finally
        {
            // Damage may be logged as an error, but not by way of an exception that nobody caught.
            if (app.TakeErrors().FirstOrDefault(error => UncaughtPattern().IsMatch(error)) is { } thrown)
            {
                throw new InvalidOperationException($"Uncaught: {thrown}");
            }
        }
    }

    /// <summary>
    /// The ads stay removed, and the order that waited is paid once or still waits, and never paid twice; each unless the damage took
    /// it from the store's own record of it, which a real store keeps beyond the device's reach.
    /// </summary>
    private static void ExpectKept(App app, Bought bought)
    {
        if (bought.AreAdsRemoved) Expect(app.Get(static () => KQJni.IsIAPNoAD()), "The ads are back, though their removal was bought.");
        string orderId = bought.Order.OrderId;
        bool isPaid = Enumerable.Range(0, kPaidOrderSlots).Any(slot => $"{app.Preference($"IAPPaidOrder_{slot}")}" == orderId);
        bool isWaiting = Read(app.PathOf(WellPlayedInstall.kOrderBook)).Contains(orderId, StringComparison.Ordinal);
        string journal = Read(app.PathOf("journal.jsonl"));
        string since = journal.StartsWith(bought.Journal, StringComparison.Ordinal) ? journal[bought.Journal.Length..] : journal;
        int pays = since.Split('\n').Count(line =>
            line.Contains("\"onPay\"", StringComparison.Ordinal) && line.Contains(kCoinsPaid, StringComparison.Ordinal));
        Expect(pays <= 1, $"The order {orderId} was paid {pays} times.");
        if (isPaid) Expect(pays == 1 && !isWaiting, $"The order {orderId} is known as paid, paid {pays} times, waiting: {isWaiting}.");
        // An order whose record was hit, as its id is, may still be paid once under what its record reads now.
        else if (bought.IsOrderHeld) Expect(pays == 0 && isWaiting, $"The order {orderId} was lost: paid {pays} times, and not waiting.");
    }

    private static string Read(string path) => File.Exists(path) ? File.ReadAllText(path) : "";

    private static void Expect(bool condition, string failure)
    {
        if (!condition) throw new InvalidOperationException(failure);
    }

    private static void WinAndGoHome(App app)
    {
        app.Wait(3).Run(() => GameEntry.UI.CloseUIGorp(EnumUIGroup.Popup)).Wait(1);
        if (app.Forms.Contains(nameof(UIHomeForm))) ReachHome(app).Tap("NewDeal").Wait(3);
        if (app.CanTap("AdClose")) app.Tap("AdClose").Wait(3);
        try
        {
            app.DealAlmostWon().Win();
        }
        catch (TimeoutException) when (app.Forms.Contains(nameof(UIChoosePlayerDataForm)))
        {
            // Damage that leaves this device's backup and the cloud's out of step asks the player which to keep, as it should: the
            // player keeps this device's, and plays again.
            app.Tap("ChooseDevice").Tap("Confirm").Wait(1).Start().Wait(3).Run(() => GameEntry.UI.CloseUIGorp(EnumUIGroup.Popup));
            if (!app.Wait(1).CanTap("Stock")) ReachHome(app).Tap("NewDeal").Wait(3);
            app.DealAlmostWon().Win();
        }
        ReachHome(app);
    }

    private static App ReachHome(App app)
    {
        string[] waysOn = ["Home", "AdClose", "Blocker", "Collect", "NoThanks", "Continue", "Close"];
        for (int second = 0; second < 60 && !app.Wait(1).CanTap("NewDeal"); second++)
        {
            _ = Array.Find(waysOn, app.CanTap) is { } button ? app.Tap(button) : app.Press(Key.Escape);
        }
        return app.DismissPopups();
    }

    [GeneratedRegex(@"^\w*Exception:")]
    private static partial Regex UncaughtPattern();
}

/// <summary>What was bought that no key of the preferences holds: the removal of ads, and an order that waited for room.</summary>
/// <param name="AreAdsRemoved">Whether the damaged host file still names the product that removes them.</param>
/// <param name="IsOrderHeld">Whether the damaged book of the store still holds the order.</param>
/// <param name="Journal">What the journal of reports held before the start, after which each payment is reported.</param>
public sealed record Bought(bool AreAdsRemoved, WellPlayedInstall.Receipt Order, bool IsOrderHeld, string Journal);
