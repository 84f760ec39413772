/*
 * Walks through the settings and the screens reached from them, often taking several pictures in
 * one app. AtHome starts a player with 40 wins, and WithRecords adds a history for the statistics.
 * Screens that need cloud data or a deletion are opened directly, with Progress and OpenMigration
 * supplying what they show.
 */
namespace Solitaire.Devkit;

/// <summary>The settings, and the statistics, rules and account screens behind them.</summary>
internal sealed class SettingsShots : IShotList
{
    /// <summary>
    /// The deletion word is typed in two parts, so that DEL is pictured half-way and ETE completes
    /// DELETE before the button is tapped again.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("UISettingForm", app => AtHome(app).OpenSettings().Shot("UISettingForm.png")
            .Tap("Name").WaitFor(EnumUIForm.UIChangeNameForm).Shot("UIChangeNameForm.png")),
        new("UIStatisticsForm", app => WithRecords(app).OpenSettings("Statistics").Shot("UIStatisticsForm.png")
            .Tap("Overview").Wait(0.6).Shot("UIStatisticsForm-Overview.png")
            .Tap("ThreeCard").Tap("Daily").Wait(0.6).Shot("UIStatisticsForm-Empty.png")
            .Tap("Overview").Wait(0.6).Shot("UIStatisticsForm-Empty-Overview.png")
            .Tap("Reset").WaitFor(EnumUIForm.UICommonAlertForm).Shot("UIStatisticsForm-Reset.png")),
        new("UIGameRuleForm", app => AtHome(app).OpenSettings("Rules").Shot("UIGameRuleForm.png")
            .Wheel("Scroll", 8).Wait(1).Shot("UIGameRuleForm-Middle.png").Wheel("Scroll", 40).Wait(1).Shot("UIGameRuleForm-End.png")),
        new("UIScoreRuleForm", app => AtHome(app).OpenSettings("Scoring").Shot("UIScoreRuleForm.png")
            .Wheel("Scroll", 40).Wait(1).Shot("UIScoreRuleForm-End.png")),
        new("UISocialForm", app => AtHome(app).OpenSettings("SaveProgress").Shot("UISocialForm.png").SignIn()
            .Shot("UISettingForm-SignedIn.png")
            .Tap("SaveProgress").WaitFor(EnumUIForm.UISocialForm).Shot("UISocialForm-SignedIn.png")),
        new("UIDeleteAccountForm", app => AtHome(app).OpenSettings("SaveProgress").SignIn()
            .Tap("DeleteAccount").WaitFor(EnumUIForm.UIDeleteAccountForm).Shot("UIDeleteAccountForm.png")
            .Tap("Delete").Type("DEL").Shot("UIDeleteAccountForm-Confirm.png")
            .Type("ETE").Tap("Delete").Wait(0.6).Shot("UIDeleteAccountForm-Notice.png")),
        new("UIAccountDeletingForm", app => AtHome(app).Open(EnumUIForm.UIAccountDeletingForm)),
        new("UIAccountDeletingForm-SignedIn", app => AtHome(app).OpenSettings("SaveProgress").SignIn().Press(Key.Escape).Wait(0.6)
            .Open(EnumUIForm.UIAccountDeletingForm)),
        new("UIAccountDeletedForm", app => AtHome(app).Open(EnumUIForm.UIAccountDeletedForm)),
        new("UIChoosePlayerDataForm", app => AtHome(app).Open(EnumUIForm.UIChoosePlayerDataForm, static () =>
                OpenChoosePlayerDataFormParam.Create(Progress(coins: 1245, level: 12), Progress(coins: 20480, level: 23), null))
            .Shot("UIChoosePlayerDataForm.png").Tap("ChooseCloud").Wait(0.3).Shot("UIChoosePlayerDataForm-Confirm.png")),
        new("UIDataMigrationForm", app => AtHome(app).Run(static () => OpenMigration().Forget()).Wait(1).Shot("UIDataMigrationForm.png")
            .Tap("Upload to Cloud").WaitFor(EnumUIForm.UIRecoverConfirmrForm).Shot("UIRecoverConfirmrForm.png")),
    ];

    private static App AtHome(App app) => app.StartAtBareHome(wins: 40);

    /// <summary>
    /// The stored history goes in before the start, and the games are added after it, since they
    /// need the live data. They are all added with is3Cards false, while the Empty pictures are
    /// taken after a tap on ThreeCard.
    /// </summary>
    private static App WithRecords(App app) => AtHome(app.Set("Record_history_1", "6840,94,112,37,52,9630")).Run(static () =>
    {
        var records = GameEntry.Data.Record;
        // A lost game has no moves or time to give, so kNone stands in their place. It comes
        // first, so the two wins after it form an unbroken run.
        records.AddNewRecord(aIsWin: false, is3Cards: false, 0, GameRecord.kNone, GameRecord.kNone);
        records.AddNewRecord(aIsWin: true, is3Cards: false, score: 4720, moves: 108, time: 171);
        records.AddNewRecord(aIsWin: true, is3Cards: false, score: 3640, moves: 112, time: 232);
    });

    /// <summary>
    /// Writes the numbers into the live game and reads them back as backup data, so the result has
    /// the shape of a real backup. It therefore changes the player: after the two calls for the
    /// choice form, the game holds 20480 coins and level 23.
    /// </summary>
    private static PlayerBackupData Progress(int coins, int level)
    {
        (GameEntry.Data.Currency.CurrentCoin, GameEntry.Data.Level.CurrentLevel) = (coins, level);
        return CloudBackupMgr.Instance.GetLocalPlayerCacheData();
    }

    /// <summary>
    /// DataIsReady belongs to the form's logic, which exists only once the form has opened, so the
    /// opening is awaited. The caller does not await this task and leaves it time with Wait(1).
    /// </summary>
    private static async Task OpenMigration()
    {
        string asset = UIExtension.GetUIFormAsset(nameof(UIDataMigrationForm));
        var form = await GameEntry.UI.OpenUIFormAsync(asset, nameof(EnumUIGroup.Popup), 0, false, null);
        ((UIDataMigrationForm)form!.Logic).DataIsReady = true;
    }
}
