/*
 * Checks how the setting store keeps values, the registry of which names are backed up and with
 * what type, and the backup document in step. Most tests use the store that the fixture launches
 * with coins already set; two build a bare store of their own. The registry is taken up at launch,
 * so a test that plants one in the preferences must write it before calling Launch. Reopening the
 * preferences from the world's folder shows what really reached the disk.
 */
using System.Reflection;

namespace Solitaire.Game.Tests;

public sealed class SettingStoreTests : CloudFixture
{
    [Theory]
    [InlineData("quit")]
    [InlineData("restart")]
    [InlineData("kill")]
    public void A_new_value_and_its_place_in_the_backup_reach_the_disk(string ending)
    {
        Store.SetBool("fresh", true, true);

        // The kill runs no hook and no restart: one second of play must be enough for the store to
        // write by itself.
        if (ending == "quit") Application.RunQuitHooks();
        else if (ending == "restart") Cloud.ApplyPlayerBackupData(null, restartApp: true);
        else World.Run(1);
        // Reopening drops whatever was held only in memory, so the asserts below read the disk.
        Preferences.Open(World.Folder);

        Assert.Equal(1, Preferences.GetInt("fresh"));
        // The coins come first because the fixture's constructor registered them before this test
        // added its own name.
        Assert.Equal(
            """{"Player_coins":"System.Int32","fresh":"System.Boolean"}""",
            Preferences.GetString("CloudBackupBackupValueTypesCacheDataKey"));
    }

    [Fact]
    public void Losing_focus_saves_at_most_every_five_seconds()
    {
        // The calls share one clock: at 4 seconds nothing is saved, at 6 it is, and the count
        // starts again from that save. A loss of focus that saved nothing does not restart the
        // count, or the second call would fail too.
        Assert.Equal([false, true, false, true], new[] { 4, 2, 4, 2 }.Select(SavesAfter));

        bool SavesAfter(int seconds)
        {
            World.Run(seconds);
            // With the key removed, finding it again proves that this loss of focus wrote it.
            Preferences.DeleteKey(SettingMgr.kRegistryKey);
            Application.SetFocused(false);
            Application.SetFocused(true);
            return Preferences.HasKey(SettingMgr.kRegistryKey);
        }
    }

    [Fact]
    public void The_SDKs_keys_are_imported_again_only_after_a_wipe()
    {
        // Stored as not backed up, so only an import can make the name a recorded one.
        Store.SetInt("local", 1, false);
        Launch();
        Assert.False(Store.IsRecordedBackupValue("local"));

        Cloud.DeleteCachesAndRestartApp(false, false, false);
        Launch();
        Assert.True(Store.IsRecordedBackupValue("local"));
    }

    // A document from outside may once have registered a name of the device as backed up; the next one that leaves it out deletes it.
    [Fact]
    public void A_backup_deletes_only_the_progress_that_it_does_not_list()
    {
        Preferences.SetString(CardGameMgrComponent.kSaveKey, "the round under way");
        Preferences.SetString(SettingMgr.kRegistryKey, """{"Player_coins":"System.Int32","GameMgr_Save":"System.String"}""");
        Launch();
        Store.SetInt("Player_totalWinCount", 5, true);
        // Without this check the round could survive below merely because its name was never
        // registered.
        Assert.True(Store.IsRecordedBackupValue(CardGameMgrComponent.kSaveKey));

        // The document lists only the coins, which go from 111 to 999. Both other names are
        // registered and unlisted, but only the win count is progress, so it alone is deleted.
        Store.ApplyPlayerBackupData(PlayerBackupData.TryParse(CloudDocument()));

        Assert.Equal((kCloudCoins, "the round under way"), (Coins, Preferences.GetString(CardGameMgrComponent.kSaveKey)));
        Assert.False(Preferences.HasKey("Player_totalWinCount"));
    }

    [Theory]
    [InlineData("""{"old":"No.Such.Type","Player_coins":"System.Int32"}""")]
    [InlineData("""{"Player_co""")]
    [InlineData("""{"old":"No.Such.Type","Player_coins":7}""")]
    [InlineData("""{"Player_coins":""}""")]
    [InlineData("""{"old":"No.Such.Type","Player_coins\ud800\ud800\ud800":"System.Int32"}""")]
    public void A_damaged_registry_does_not_drop_the_players_data_from_backups(string registry)
    {
        // Replaces the registry that the constructor's launch left; the coins' value itself stays
        // stored.
        Preferences.SetString(SettingMgr.kRegistryKey, registry);
        Launch();

        Assert.Equal((true, false), (Store.IsRecordedBackupValue("Player_coins"), Store.IsRecordedBackupValue("old")));
    }

    [Fact]
    public void The_default_storage_carries_dates_through_a_backup()
    {
        // The name used here is not the game's progress, so this store accepts every name.
        var store = new SettingMgr { IsProgress = static _ => true }.Under(Scene.Root);
        var date = new DateTime(2028, 2, 29, 13, 5, 0);
        store.SetObject("when", date, true);
        var document = store.GetBackupDataJson();
        (document["DataVersionJsonKey"], document["DataCreateTimeJsonKey"]) = ("1", "");

        // Emptied first, so that the date read back can come only from the document.
        store.DeleteAll();
        store.ApplyPlayerBackupData(new(document));

        Assert.Equal(("02/29/2028 13:05:00", date), ((string?)document["when"], store.GetObject<DateTime>("when")));
    }

    /// <summary>
    /// The names that a backup may carry are listed apart from the values that the game declares as backed up: a value added to the
    /// game and not to the list would never travel, and one listed but kept on the device could be set from outside.
    /// </summary>
    [Fact]
    public void Every_value_declared_as_backed_up_is_progress_and_no_value_kept_on_the_device_is()
    {
        Type[] kinds = [typeof(StoredInt), typeof(StoredCount), typeof(StoredText), typeof(StoredBool), typeof(StoredFlag), typeof(StoredDay)];
        const BindingFlags kStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Members of open generic types can be neither read nor invoked by reflection.
        var types = typeof(SettingMgr).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters).ToArray();
        var fields = types.SelectMany(type => type.GetFields(kStatics)).Where(field => kinds.Contains(field.FieldType));
        // A family makes a value from one argument, such as a day or a theme, so its names exist
        // only once it is invoked with samples.
        var families = types.SelectMany(type => type.GetMethods(kStatics))
            .Where(method => kinds.Contains(method.ReturnType) && method.GetParameters() is [var only] && only.ParameterType != typeof(string))
            .SelectMany(method => SamplesOf(method.GetParameters()[0].ParameterType).Select(sample => method.Invoke(null, [sample])));

        // A kind without an IsBackup property gives null here, which counts as backed up.
        var declared = fields.Select(field => field.GetValue(null)).Concat(families).Select(value =>
        (
            Key: (string)value!.GetType().GetProperty("Key")!.GetValue(value)!,
            IsBackup: value.GetType().GetProperty("IsBackup")?.GetValue(value) is not false
        )).ToArray();

        // An empty list would pass the next assert, so a search that finds too little must fail
        // here.
        Assert.InRange(declared.Length, 100, int.MaxValue);
        Assert.DoesNotContain(declared, value => value.IsBackup != ProgressKeys.Contains(value.Key));
    }

    /// <summary>
    /// A family with a new parameter type throws, so its names cannot go unchecked unnoticed.
    /// </summary>
    private static IEnumerable<object> SamplesOf(Type parameter) => parameter switch
    {
        _ when parameter == typeof(int) => [0, 1, 2],
        _ when parameter == typeof(DateTime) => [new DateTime(2016, 1, 1), new DateTime(2027, 10, 31), new DateTime(2031, 12, 1)],
        _ when parameter == typeof(Theme.Type) => Enum.GetValues<Theme.Type>().Where(kind => kind != Theme.Type.Unknown).Cast<object>(),
        _ => throw new InvalidOperationException($"No samples of {parameter} to make the names of a family."),
    };

    [Theory]
    [InlineData("No.Such.Helper")]
    [InlineData("System.String")]
    [InlineData("")]
    public void A_store_without_storage_says_so(string helperTypeName)
    {
        var store = new SettingMgr { SettingHelperTypeName = helperTypeName }.Under(Scene.Root);

        Assert.EndsWith("Can not create setting helper.", Assert.Single(World.TakeErrors()));
        // Writing throws, while asking about a name just answers false.
        Assert.Equal("Setting helper is invalid.", Assert.Throws<InvalidOperationException>(() => store.SetInt("a", 1, true)).Message);
        Assert.False(store.IsRecordedBackupValue("a"));
    }
}
