namespace Solitaire.Devkit;

/// <summary>
/// The data folder of a veteran who is signed in, has touched every feature, has a purchase pending, and quit in the middle of a
/// challenge.
/// </summary>
public sealed class WellPlayedInstall : IDisposable
{
    private static readonly DateTime kNow = new(2027, 3, 20, 10, 0, 0);

    private readonly App m_app = App.Install(new() { Now = kNow });

    public WellPlayedInstall()
    {
        m_app.WithoutAds().WithMedals(2027, 2, 21).WithMedals(2027, 3, 9).WithFaceCards(33).WithGiftWins(1).WithStars(2, 3)
            .Set("Player_coins", 4321).Set("Player_totalExp", 900).Set("Task_6_DailyChallengeOpen", true).StartAtBareHome(wins: 30);
        // A purchase that the store turned down stays pending, so the file of pending purchases holds one.
        m_app.Run(WriteEveryValue).OpenStore().Buy("BuySmallPack").Tap("BuySmallPack").WaitFor("HostCancel").Tap("HostCancel").Wait(0.4);
        m_app.DismissPopups();
        m_app.Tap("CloudTile").WaitFor(EnumUIForm.UISocialForm).SignIn().DismissPopups();
        m_app.Tap("NewDeal").Wait(3).DealAlmostWon().Win();
        m_app.WaitFor(EnumUIForm.UIGameSettleForm).WaitFor("Home").Tap("Home").Wait(5).DismissPopups();
        m_app.OpenCalendar().Tap("ChallengePlay").Wait(6).Play(5).Run(RegisterPresetChallenge).Quit().Kill();
    }

    public string Folder => m_app.DataFolder;

    /// <summary>Every file in the folder, by its path from there.</summary>
    public string[] Files =>
        [.. Directory.GetFiles(Folder, "*", SearchOption.AllDirectories).Select(file => Path.GetRelativePath(Folder, file)).Order()];

    /// <summary>A copy that has not been started.</summary>
    public App Copy()
    {
        var app = App.Install(new() { Now = kNow.AddHours(1) }).Kill();
        foreach (var file in Files)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(app.PathOf(file))!);
            File.Copy(m_app.PathOf(file), app.PathOf(file), overwrite: true);
        }
        return app;
    }

    public void Dispose() => m_app.Dispose();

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
