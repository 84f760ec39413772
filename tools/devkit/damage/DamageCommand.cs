/*
 * Builds the damage cases from one well-played install, runs them side by side and exits with 1 if
 * any failed. Create turns the options into a filter and a set of names that passed earlier; Sweep
 * drops those, then lists or runs the rest. The lines that Sweep prints are what --after reads
 * back, so both must change together.
 */
using System.Collections.Concurrent;

namespace Solitaire.Devkit;

/// <summary>
/// <c>./dev damage</c>: starts a well-played install once for each stored key and file under each harm alone, and plays it through.
/// </summary>
internal sealed class DamageCommand : IDevCommand
{
    public Command Create()
    {
        var only = Catalogue.OnlyOption();
        var jobs = new Option<int>("--jobs") { Description = "How many apps run at once", DefaultValueFactory = _ => 4 };
        var list = new Option<bool>("--list") { Description = "Only names the cases" };
        var after = new Option<FileInfo>("--after") { Description = "Skips the cases that this earlier output reports as ok" };
        var command = new Command("damage", "Starts the game on each stored key and file damaged in each way, and plays it")
        {
            only, jobs, list, after,
        };
        command.SetAction(arguments =>
        {
            var earlier = arguments.GetValue(after) is { } file ? File.ReadLines(file.FullName) : [];
            // "ok" and its tab are three characters, so what is left is the exact case name. Cases
            // that failed or were not reached run again.
            HashSet<string> passed =
                [.. earlier.Where(line => line.StartsWith("ok\t", StringComparison.Ordinal)).Select(line => line[3..])];
            return Sweep(arguments.GetValue(only), passed, arguments.GetValue(jobs), arguments.GetValue(list));
        });
        return command;
    }

    private static int Sweep(string[]? only, HashSet<string> passed, int jobs, bool isListing)
    {
        using var install = new WellPlayedInstall();
        // Filled before any case starts, so the count in the summary leaves out the skipped ones.
        var cases = DamageCase.All(install)
            .Where(@case => Catalogue.Picks(only, @case.Name) && !passed.Contains(@case.Name)).ToArray();
        if (isListing)
        {
            foreach (var @case in cases) Console.WriteLine(@case.Name);
            return 0;
        }
        ConcurrentBag<string> failures = [];
        Jobs.Run(cases, jobs, @case =>
        {
            // Run returns an exception as text, so one failed case does not end the sweep.
            string? failure = @case.Run(install);
            if (failure != null) failures.Add($"{@case.Name}: {failure}");
            string line = failure == null ? $"ok\t{@case.Name}" : $"FAIL\t{@case.Name}\t{Line(failure)}";
            lock (failures) Console.WriteLine(line);
        });
        Console.WriteLine($"{cases.Length} cases, {failures.Count} failed");
        foreach (var failure in failures.Order()) Console.Error.WriteLine($"\n{failure}");
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>
    /// A stack trace spans lines, so it is folded into one and cut at 300 characters; the full text
    /// goes to the error stream at the end.
    /// </summary>
    private static string Line(string text) => text.ReplaceLineEndings(" ") is var line && line.Length > 300 ? line[..300] : line;
}
