using System.Text.RegularExpressions;

namespace Solitaire.Devkit;

/// <summary>
/// What must hold when the game starts on damaged data: it plays, it keeps what was not hit, and nothing it threw went uncaught.
/// </summary>
public static partial class DamagedStart
{
    public const string kCoins = "Player_coins";

    /// <summary>The keys whose loss a player would notice most.</summary>
    public static readonly string[] kProgress =
    [
        kCoins, "LevelData_level", "Player_totalWinCount", "Record_history_3", "Theme_CardBack", "Theme_UnlockingCardFaceDetails",
        "Task_6_MonthlyRecord_2027_2", "Task_6_MonthlyRecord_2027_3",
    ];

    private static readonly string[] kScreens =
        ["ChallengeTile", "DailyGoals", "DailySign", "LuckySpin", "Level", "StarChest", "MoreCoins", "Themes", "Settings"];

    /// <summary>Starts the app, wins a game, opens the home screens, and deals and plays another game.</summary>
    /// <param name="kept">The values, as text, of the keys that must come through.</param>
    /// <exception cref="InvalidOperationException">Something that must hold did not.</exception>
    public static void StartAndPlay(App app, IReadOnlyDictionary<string, string> kept)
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
            WinAndGoHome(app);
            foreach (var screen in kScreens.Where(name => app.DismissPopups().CanTap(name))) app.Tap(screen).Wait(0.3);
            Expect(app.DismissPopups().CanTap("NewDeal"), $"Stuck under {string.Join(", ", app.Forms)}.");
            Expect(app.Coins >= 0, $"The coins are {app.Coins}.");
            app.Tap("NewDeal").Wait(3);
            if (app.CanTap("AdClose")) app.Tap("AdClose").Wait(3);
            int moves = app.Round.Moves;
            app.Play(1);
            Expect(app.Round.Moves > moves, $"No move could be played. Forms: {string.Join(", ", app.Forms)}.");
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

    private static void Expect(bool condition, string failure)
    {
        if (!condition) throw new InvalidOperationException(failure);
    }

    private static void WinAndGoHome(App app)
    {
        app.Wait(3).Run(() => GameEntry.UI.CloseUIGorp(EnumUIGroup.Popup)).Wait(1);
        if (app.Forms.Contains(nameof(UIHomeForm))) ReachHome(app).Tap("NewDeal").Wait(3);
        if (app.CanTap("AdClose")) app.Tap("AdClose").Wait(3);
        ReachHome(app.DealAlmostWon().Win());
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
