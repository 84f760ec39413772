using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Solitaire.Devkit;

/// <summary>
/// <c>./dev damage</c>: starts a well-played install once for each stored key and file under each harm alone, and plays it through.
/// </summary>
internal sealed class DamageCommand : IDevCommand
{
    private const string kPreferences = "preferences.json";
    private const string kPrevious = "preferences.previous.json";

    public Command Create()
    {
        var only = Catalogue.OnlyOption();
        var jobs = new Option<int>("--jobs") { Description = "How many apps run at once", DefaultValueFactory = _ => 4 };
        var list = new Option<bool>("--list") { Description = "Only names the cases" };
        var command = new Command("damage", "Starts the game on each stored key and file damaged in each way, and plays it") { only, jobs, list };
        command.SetAction(arguments => Sweep(arguments.GetValue(only), Math.Clamp(arguments.GetValue(jobs), 1, 4), arguments.GetValue(list)));
        return command;
    }

    private static int Sweep(string[]? only, int jobs, bool isListing)
    {
        using var install = new WellPlayedInstall();
        var cases = Cases(install).Where(@case => Catalogue.Picks(only, @case.Name)).ToArray();
        if (isListing)
        {
            foreach (var @case in cases) Console.WriteLine(@case.Name);
            return 0;
        }
        ConcurrentBag<string> failures = [];
        Parallel.ForEach(cases, new ParallelOptions { MaxDegreeOfParallelism = jobs }, @case =>
        {
            string? failure = Run(install, @case);
            if (failure != null) failures.Add($"{@case.Name}: {failure}");
            lock (failures) Console.WriteLine($"{(failure == null ? "ok" : "FAIL")}\t{@case.Name}{(failure == null ? "" : $"\t{Line(failure)}")}");
        });
        Console.WriteLine($"{cases.Length} cases, {failures.Count} failed");
        foreach (var failure in failures.Order()) Console.Error.WriteLine($"\n{failure}");
        return failures.IsEmpty ? 0 : 1;
    }

    private static string Line(string text) => text.ReplaceLineEndings(" ")[..Math.Min(text.Length, 300)];

    private static string? Run(WellPlayedInstall install, DamageCase @case)
    {
        var app = install.Copy();
        try
        {
            var sound = Preferences(app.DataFolder);
            @case.Apply(app.DataFolder);
            DamagedStart.StartAndPlay(app, DamagedStart.kProgress.Where(key => key != @case.Key && sound[key] != null)
                .ToDictionary(key => key, key => $"{sound[key]}"));
            return null;
        }
        catch (Exception exception)
        {
            return exception.ToString();
        }
        finally
        {
            app.TakeErrors();
            app.Dispose();
        }
    }

    private static IEnumerable<DamageCase> Cases(WellPlayedInstall install)
    {
        foreach (var @case in OfFiles(install)) yield return @case;
        // Texts first: their formats are where damage has been found most.
        foreach (var (key, value) in Preferences(install.Folder).OrderBy(entry => entry.Value!.GetValueKind() != JsonValueKind.String))
        {
            var harms = Harms.OfValue(value!, isThorough: DamagedStart.kProgress.Contains(key));
            foreach (var harm in harms.Where(harm => !JsonNode.DeepEquals(harm.Left, value)))
            {
                // A value that is neither number nor text spoils the whole file, which is why the copy exists.
                bool isSpoiling = harm.Left is not JsonValue;
                yield return new($"key {key}: {harm.Name}", key, folder =>
                {
                    Write(folder, kPrevious, isSpoiling ? null : key, harm.Left);
                    Write(folder, kPreferences, key, harm.Left);
                });
            }
        }
    }

    private static IEnumerable<DamageCase> OfFiles(WellPlayedInstall install)
    {
        foreach (var file in install.Files)
        {
            string content = File.ReadAllText(Path.Combine(install.Folder, file));
            foreach (var harm in Harms.OfText(content).Where(harm => harm.Left != content))
            {
                yield return new($"file {file}: {harm.Name}", null, folder =>
                {
                    if (file == kPreferences) Write(folder, kPrevious, null, null);
                    File.WriteAllText(Path.Combine(folder, file), harm.Left);
                });
            }
        }
    }

    private static JsonObject Preferences(string folder) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(folder, kPreferences)))!.AsObject();

    /// <summary>Writes what <c>preferences.json</c> holds to a file, with one key changed if one is given.</summary>
    private static void Write(string folder, string file, string? key, JsonNode? value)
    {
        var preferences = Preferences(folder);
        if (key != null) preferences[key] = value?.DeepClone();
        File.WriteAllText(Path.Combine(folder, file), preferences.ToJsonString());
    }

    /// <summary>One harm to one key or file. <see cref="Key"/> is the key that it hits, whose value need not come through.</summary>
    private sealed record DamageCase(string Name, string? Key, Action<string> Apply);
}
