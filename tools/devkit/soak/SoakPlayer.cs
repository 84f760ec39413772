using System.Text.Json;

namespace Solitaire.Devkit;

/// <summary>Who sits down to a soak: far enough along, between them, for every feature to open.</summary>
/// <param name="Arrange">Brings a fresh install to that point.</param>
/// <param name="Haunts">The buttons that this player taps far more often than others, to get to the end of a long flow.</param>
internal sealed record SoakPlayer(string Name, Func<App, App> Arrange, params string[] Haunts)
{
    private const string kWins = "Player_totalWinCount";
    private const string kCoins = CurrencyData.kCoinsKey;

    /// <summary>The account's whole life: signing in and out, choosing between two installs' progress, deleting and keeping.</summary>
    private static readonly string[] kAccountLife =
        ["Settings", "SaveProgress", "SignIn", "Profile0", "LogOut", "DeleteAccount", "Delete", "CancelDeletion", "ChooseCloud", "Confirm", "Continue"];

    internal static readonly SoakPlayer[] kAll =
    [
        new("veteran", app => Veteran(app).WithStars(2, chestsOpened: 3).WithGoals(2, 0, 5).WithGiftWins(15), "NoAdsOffer"),
        new("newcomer", app => app),
        new("beginner", app => app.Set(kWins, 2).Set("VT_LastVersion", "0.0.1")),
        new("challenger", OneMedalShort, "ChallengeTile", "ChallengePlay", "MedalRoom", "Home"),
        new("collector", app => Veteran(app).WithFaceCards(47).Set(kCoins, 900), "Themes", "CardFaceTab", "ThemeNextCard"),
        new("pauper", app => Stuck(app.WithoutAds().Set(kCoins, 0).Set("GameData_MagicFree", false)), "Magic", "MagicCoins"),
        new("traveller", SignedInElsewhere, "CloudTile", "SaveProgress", "SignIn", "Profile0", "ChooseCloud", "Confirm"),
        new("student", Studying, "Solution", "SolutionFree", "SolutionCoin", "SolutionVideo", "SolutionStop"),
        new("sceptic", app => app.Set(kWins, 4).WithHost("""{"needConsent": true, "notificationsAllowed": false, "organic": false}""")),
        new("leaver", Leaving, "DeleteAccount", "Delete", "CancelDeletion"),
        new("departed", app => Leaving(app).SetClock(MonthsOn(Today(app), 3))),
        new("magician", app => Stuck(app.Set(kCoins, 2000)), "Magic", "MagicFree", "MagicVideo", "MagicCoins", "Undo"),
        new("pupil", Following, "SolutionPlay", "SolutionStop"),
        new("purist", app => app.Set(kWins, 1).Start().Run(static () => GameEntry.CardGameSetting.AutoComplete = false), "Continue"),
        new("sharer", SignedInHere, kAccountLife) { Second = new() },
        new("drifter", SignedInHere, kAccountLife) { Second = new(IsClockOff: true) },
        new("holdout", SignedInHere, kAccountLife) { Second = new(IsEarlierRelease: true) },
    ];

    /// <summary>A second install on the same cloud, which takes turns with this one through the run.</summary>
    public SecondInstall? Second { get; init; }

    public static SoakPlayer Of(int seed) => kAll[(int)((uint)seed % kAll.Length)];

    private static App Veteran(App app) => app.Set(kWins, 30).Set(LevelData.kLevelKey, 4);

    /// <summary>Has won the whole of last month, and is a day short of this month's first medal.</summary>
    private static App OneMedalShort(App app)
    {
        var (month, lastMonth) = (Today(app).AddDays(1 - Today(app).Day), Today(app).AddDays(1 - Today(app).Day).AddMonths(-1));
        return Veteran(app).SetClock(month.AddDays(19))
            .WithMedals(lastMonth.Year, lastMonth.Month, DateTime.DaysInMonth(lastMonth.Year, lastMonth.Month))
            .WithMedals(month.Year, month.Month, MonthlyMedal.kBronzeMedals - 1);
    }

    /// <summary>The date on the app's clock, where the run began or wherever the arrangement has moved it since.</summary>
    private static DateTime Today(App app) => app.Get(static () => Clock.Today);

    /// <summary>A date some months on, or the clock's last day if that comes first.</summary>
    private static DateTime MonthsOn(DateTime day, int months) =>
        day < Clock.Last.AddMonths(-months) ? day.AddMonths(months) : DateTime.SpecifyKind(Clock.Last, DateTimeKind.Unspecified);

    private static App Stuck(App app) => app.StartAtTable(wins: 4).Set("Player_HasOnceDead", true).GetStuck();

    private static App Studying(App app) => app.StartAtTable(wins: 3).RelaunchWithSolution();

    /// <summary>Has taken the free solution, which starts once its offer has closed.</summary>
    private static App Following(App app) =>
        Studying(app).WaitFor("Solution").Tap("Solution").WaitFor("SolutionFree").Tap("SolutionFree").Wait(1);

    private static App SignedIn(App app, string cloud) => app
        .WithHost(JsonSerializer.Serialize(new { cloudFolder = cloud, adFill = false })).StartAtBareHome()
        .Run(static () => GameEntry.Data.Player.TotalWinCount = 3) // Only what the game has written itself is backed up.
        .OpenSettings("SaveProgress").SignIn().Start().DismissPopups();

    private static App SignedInHere(App app) => SignedIn(app, app.PathOf("cloud"));

    /// <summary>Another install, on the cloud of this one, signed in to its account.</summary>
    public static App SignedInToo(App app, AppOptions options) => SignedIn(App.Install(options), app.PathOf("cloud"));

    /// <summary>Has a second install, which was the last to upload.</summary>
    private static App SignedInElsewhere(App app)
    {
        string cloud = app.PathOf("cloud");
        SignedIn(app, cloud);
        using var other = SignedIn(App.Install(new AppOptions { Seed = -1, Now = app.Get(static () => Clock.UtcNow), Zone = app.Zone }), cloud);
        other.Run(static () => CoinLedger.Gain("sign", 500)).Run(static () => GameEntry.BackUp.UploadData()).Wait(1);
        return app;
    }

    private static App Leaving(App app) =>
        SignedIn(app, app.PathOf("cloud")).OpenSettings("DeleteAccount").Tap("Delete").Type("DELETE").Tap("Delete").Wait(1);
}
