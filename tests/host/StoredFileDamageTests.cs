using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Host.Tests;

/// <summary>The host's own files under generated damage: what each keeps, and what is kept of the file as it was.</summary>
public sealed class StoredFileDamageTests : HostTest
{
    private const string kState = "host-state.json";

    /// <summary>
    /// Whatever damage the state takes, the host starts; every field but the damaged one reads as it would without that part, and
    /// no purchase that removes ads is lost; whatever is left out at the save is kept in a copy of the file as it was.
    /// </summary>
    [Fact]
    public void Damage_to_the_state_costs_at_most_the_damaged_field_and_never_a_copy_of_what_it_held()
    {
        var sample = new JsonObject
        {
            ["deviceId"] = "0b6f2e1c-4d1a-4f4e-9a57-3c2d8e1f0a42",
            ["attributionId"] = "5e0c9d7a2b3f4e6a8c1d0f2b3a4e5c6d",
            ["noAdProducts"] = new JsonArray("solitaire.noads", "solitaire.noads.bundle"),
            ["lastOpenDay"] = "2027-02-27",
            ["openDays"] = 5,
            ["openDaysInARow"] = 3,
            ["notificationsAllowed"] = true,
            ["hasGuestAccount"] = true,
            ["boundProfile"] = "Ann",
            ["boundSerial"] = "6f1c2a9e-3b7d-4c50-8e21-9d4a7b0c5e13",
        };
        JsonDamage.Of(sample.ToJsonString()).Check(damaged =>
        {
            var (state, isPartlyRead, isRefused) = Loaded(damaged.Bytes);
            var copies = Directory.GetFiles(World.Folder, $"{kState}.damaged-*");
            Assert.All(copies, copy => Assert.Equal(damaged.Bytes, File.ReadAllBytes(copy)));
            Assert.True(!isPartlyRead || copies.Length == 1, "A part of the state was left out, and no copy of the file as it was is kept.");
            Assert.True(!isRefused || copies.Length == 1, "The file was refused, and is not set aside as it was.");
            if (damaged.Without is not { } without || (isRefused && damaged.MayBeRefused)) return;

            var (whole, _, _) = Loaded(Encoding.UTF8.GetBytes(without));
            // An id that the file does not give is made anew at each start.
            var read = Fields(whole).Where(field => field.Key != damaged.Field && (!field.Key.EndsWith("Id") || field.Value.Contains(sample[field.Key]!.ToString())));
            Assert.Equal(read, Fields(state).Where(field => read.Any(kept => kept.Key == field.Key)));
            if (!damaged.MayBeRefused) Assert.Superset(whole.NoAdProducts, state.NoAdProducts);
        });
    }

    /// <summary>The host writes each field once, so one that comes twice is damage, and the file as it was is kept before a save.</summary>
    [Fact]
    public void A_state_whose_field_comes_twice_is_kept_as_it_was_before_it_is_written_over()
    {
        const string kContent = """{"deviceId":"d","attributionId":"a","boundProfile":"Ann","boundProfile":"Bob"}""";
        File.WriteAllText(PathOf(kState), kContent);

        HostState.Load(World.Folder).Save();

        Assert.Equal(kContent, File.ReadAllText(PathOf($"{kState}.damaged-1")));
        Assert.Contains(World.Notices, notice => notice.Message == $"{kState}: \"boundProfile\" comes a second time.");
    }

    /// <summary>A state that leaves out a purchase, where no copy of it can be kept: nothing writes over it in that run, and the log says so.</summary>
    [Fact]
    public void A_state_that_cannot_be_kept_as_it_was_is_not_written_over_in_that_run()
    {
        const string kContent = """{"deviceId":"d","attributionId":"a","noAdProducts":"solitaire.noads"}""";
        File.WriteAllText(PathOf(kState), kContent);
        Directory.CreateDirectory(PathOf($"{kState}.damaged-1")); // In the way of the copy.

        var state = HostState.Load(World.Folder);
        state.OpenDays = 2;
        state.Save();
        state.Save();

        Assert.Equal(kContent, File.ReadAllText(PathOf(kState)));
        Assert.Contains(World.TakeErrors(), error => error.StartsWith($"Nothing writes over '{PathOf(kState)}' until the next start"));
    }

    /// <summary>
    /// Whatever damage <c>host.json</c> takes, the host starts; every setting but the damaged one is as it would be without that
    /// part, and so is every remote value.
    /// </summary>
    [Fact]
    public void Damage_to_the_settings_costs_at_most_the_damaged_setting()
    {
        const string kSample = """
            { "remote": { "a": 2.5, "b": "yes", "longer_remote_name": true }, "testSwitches": ["cheat"], "adFill": ["video", "banner"],
              "needConsent": true, "notificationsAllowed": false, "organic": false, "country": "DE", "abGroup": "B" }
            """;
        JsonDamage.Of(kSample).Check(damaged =>
        {
            var settings = Settings(damaged.Bytes);
            if (damaged.Without is not { } without) return;

            var whole = Settings(Encoding.UTF8.GetBytes(without));
            Assert.Equal(Fields(whole).Where(field => field.Key != damaged.Field), Fields(settings).Where(field => field.Key != damaged.Field));
            if (!damaged.MayBeRefused)
            {
                Assert.All(whole.Remote, value => Assert.Equal(value.Value.GetRawText(), settings.Remote[value.Key].GetRawText()));
            }
        });
    }

    /// <summary>The state that a start reads from a file of these bytes and saves; whether it left some out, or all.</summary>
    private (HostState State, bool IsPartlyRead, bool IsRefused) Loaded(byte[] file)
    {
        foreach (var left in Directory.GetFiles(World.Folder, $"{kState}*")) File.Delete(left);
        File.WriteAllBytes(PathOf(kState), file);
        var state = HostState.Load(World.Folder);
        state.Save();
        bool isPartlyRead = World.Notices.Exists(notice => notice.Message.StartsWith($"{kState}: "));
        bool isRefused = World.Notices.Exists(notice => notice.Message.EndsWith("It is set aside."));
        World.Notices.RemoveAll(notice => notice.Type < LogType.Exception);
        return (state, isPartlyRead, isRefused);
    }

    private HostSettings Settings(byte[] file)
    {
        File.WriteAllBytes(PathOf("host.json"), file);
        var settings = HostSettings.Load(World.Folder);
        World.Notices.RemoveAll(notice => notice.Type < LogType.Exception);
        return settings;
    }

    /// <summary>The record's properties by the names that its file gives them, each as JSON.</summary>
    private static Dictionary<string, string> Fields(object record) => record.GetType().GetProperties()
        .Where(property => property.GetIndexParameters().Length == 0 && property.CanRead)
        .ToDictionary(property => JsonNamingPolicy.CamelCase.ConvertName(property.Name), property => property.GetValue(record) switch
        {
            IEnumerable<string> texts => string.Join(",", texts.Order()),
            IReadOnlyDictionary<string, JsonElement> values => string.Join(",", values.Keys.Order()),
            var value => JsonSerializer.Serialize(value),
        });
}
