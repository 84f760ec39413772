/*
 * Runs on both sides of a process boundary. MeasureAll starts one Probe of the game for each
 * chosen bench and echoes its lines, while Measure runs inside that process and prints the
 * figures. The exit code is 0 only if there is an executable and every probe succeeds.
 */
namespace Solitaire.Devkit;

/// <summary><c>./dev bench</c>: publishes the game and runs every <see cref="IBench"/> in it, one after another.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var only = Catalogue.OnlyOption();
        var game = new Option<FileInfo>("--game") { Description = "Measures this executable instead of publishing one" };
        var memoryAfter = new Option<int[]>("--memory-after")
        {
            Description = "Also reads memory after these numbers of games, with the managed heap beside it",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("bench", "Prints one 'name value unit' a line") { only, game, memoryAfter };
        command.SetAction(arguments =>
        {
            // Set before any probe starts, because child processes inherit the variable and
            // MemoryBench reads it there.
            if (arguments.GetValue(memoryAfter) is { Length: > 0 } games)
                Environment.SetEnvironmentVariable(MemoryBench.kMoreGames, string.Join(',', games));
            string? executable = arguments.GetValue(game)?.FullName ?? PublishCommand.Publish(Repository.PathOf("artifacts/bench"));
            return executable != null && MeasureAll(executable, arguments.GetValue(only)) ? 0 : 1;
        });
        return command;
    }

    private static bool MeasureAll(string game, string[]? only)
    {
        using var display = new VirtualDisplay();
        bool succeeded = true;
        foreach (string bench in Catalogue.Of<IBench>().Select(bench => bench.GetType().Name).Where(name => Catalogue.Picks(only, name)))
        {
            // Output is read to its end before Succeeded waits for the exit, so a full pipe cannot
            // block the child. A failed bench does not stop the later ones.
            using var probe = new Probe(game, Measure, bench);
            while (probe.ReadLine() is { } figure) Console.WriteLine(figure);
            succeeded &= probe.Succeeded;
        }
        return succeeded;
    }

    /// <summary>
    /// Probe finds this by name as a non-public static method. Exiting at the end keeps the game
    /// itself from starting.
    /// </summary>
    private static void Measure(string name)
    {
        foreach (var figure in Catalogue.Of<IBench>().Single(bench => bench.GetType().Name == name).Measure()) Console.WriteLine(figure);
        Environment.Exit(0);
    }
}
