/*
 * Checks how PlayerPrefsMgr tracks the keys to back up and restores them. The key map is static
 * and shared by the tests, so the constructor resets it by recovering an empty backup. Values are
 * then read through Preferences, beneath the manager, to see what was really stored.
 */
using System.Text.Json.Nodes;

namespace Solitaire.Sdk.Tests;

public sealed class PreferenceTests : SdkTest
{
    public PreferenceTests() => PlayerPrefsMgr.Recover(new JsonObject());

    [Fact]
    public void The_key_list_is_stored_within_a_second_and_at_quit()
    {
        PlayerPrefsMgr.SetInt("", 5, backup: true);
        PlayerPrefsMgr.SetInt("local", 5, backup: false);
        PlayerPrefsMgr.SetInt("name", 5, backup: true);
        PlayerPrefsMgr.SetString("name", "Ann", backup: true);
        // Registered but never given a value, so it is missing from the stored list. The list is
        // made of name and type pairs, with 1 for an int and 2 for a string.
        PlayerPrefsMgr.AddBackupKey("absent", PlayerPrefsMgr.ValueType.Int);
        World.Run(1);
        Assert.Equal("isSystemPushOpen,1,name,2,", Preferences.GetString(PlayerPrefsMgr.kCachedKeysKey));

        PlayerPrefsMgr.SetInt("name", 7, backup: true);
        World.Run(1);
        Assert.Equal("isSystemPushOpen,1,name,1,", Preferences.GetString(PlayerPrefsMgr.kCachedKeysKey));

        PlayerPrefsMgr.DeleteKey("name", backup: true);
        // No frame runs after the deletion, so the quit hook itself must store the list.
        Application.RunQuitHooks();
        Assert.Equal("isSystemPushOpen,1,", Preferences.GetString(PlayerPrefsMgr.kCachedKeysKey));
    }

    [Fact]
    public void A_backup_comes_back_with_its_types_and_leaves_the_notification_switch_and_the_paid_orders_alone()
    {
        PlayerPrefsMgr.SetInt("coins", 5, backup: true);
        PlayerPrefsMgr.SetFloat("volume", 1, backup: true);
        PlayerPrefsMgr.SetStringArray("names", ["a", "b"], ';', backup: true);
        PlayerPrefsMgr.SetInt("local", 1, backup: false);
        var backup = JsonNode.Parse(PlayerPrefsMgr.Backup())!;
        string[] orders = [PaidOrders.Keys[0], PaidOrders.Keys[1]];
        (backup[orders[0]], backup[orders[1]]) = ("GPA.other", "GPA.other");

        Preferences.SetInt("isSystemPushOpen", 1);
        Preferences.SetString(orders[0], "GPA.a");
        PlayerPrefsMgr.Recover(backup);
        // "local" is gone because it was not in the backup, while the switch keeps the 1 set after
        // the backup was taken.
        Assert.Equal([5, 1f, "a;b", null, 1], new[] { "coins", "volume", "names", "local", "isSystemPushOpen" }.Select(Preferences.Find));
        // The backup carries "GPA.other" for both keys, yet the first keeps its own order and the
        // second stays unset.
        Assert.Equal(["GPA.a", null], orders.Select(Preferences.Find));
        Assert.Equal(PlayerPrefsMgr.ValueType.Float, PlayerPrefsMgr.backupKeyMap["volume"]);
    }

    [Fact]
    public void A_key_with_an_unreadable_type_is_skipped()
    {
        PlayerPrefsMgr.Recover(new JsonObject { [PlayerPrefsMgr.kCachedKeysKey] = "a,1,b,x," });
        // Only the pair "b,x" is lost, and isSystemPushOpen is added although the list lacks it.
        Assert.Equal(["a", "isSystemPushOpen"], PlayerPrefsMgr.backupKeyMap.Keys);
    }
}
