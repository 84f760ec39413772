/*
 * Turns the command line into a series of seeded runs and sums up their outcome. The action that
 * Create registers describes one Soak per seed, and PlayAll draws them one at a time, prints each
 * result and gathers the screens seen. The exit code is 0 only if no run reports a failure.
 */
namespace Solitaire.Devkit;

/// <summary>
/// <c>./dev soak</c>: plays the whole app at random, seed after seed, and tells what broke and which screens it never saw.
/// </summary>
internal sealed class SoakCommand : IDevCommand
{
    public Command Create()
    {
        var (seed, now) = (CommonOptions.Seed(), CommonOptions.Now());
        var steps = new Option<int>("--steps") { Description = "The steps of each run", DefaultValueFactory = _ => 500 };
        var runs = new Option<int>("--runs") { Description = "How many seeds to play, counting up", DefaultValueFactory = _ => 1 };
        var trace = new Option<bool>("--trace") { Description = "Tells every step on standard error" };
        var shots = new Option<DirectoryInfo>("--shots") { Description = "A folder for a picture of each failure" };
        var spare = new Option<string[]>("--spare")
        {
            Description = "Harms that the players with two installs are spared: damage, unreadable (files), earlier (release), clock",
            AllowMultipleArgumentsPerToken = true,
        };
        var command = new Command("soak", "Plays the whole app at random, and checks it after every step")
        {
            seed, steps, runs, trace, shots, now, spare,
        };
        // The query is lazy, so each Soak is made only when PlayAll's loop asks for it, after the
        // previous one has played. A count below 1 becomes 1; seed 7 with 3 runs plays 7, 8 and 9.
        command.SetAction(arguments => CommonOptions.InZone(zone => PlayAll(
            from number in Enumerable.Range(arguments.GetValue(seed), Math.Max(arguments.GetValue(runs), 1))
            select new Soak(number)
            {
                Start = arguments.GetValue(now),
                Zone = zone,
                Trace = arguments.GetValue(trace) ? Console.Error : null,
                ShotFolder = arguments.GetValue(shots)?.FullName,
                Spared = (arguments.GetValue(spare) ?? []).ToHashSet(),
            },
            arguments.GetValue(steps))));
        return command;
    }

    private static int PlayAll(IEnumerable<Soak> soaks, int steps)
    {
        SortedSet<string> reached = [];
        bool isClean = true;
        foreach (var soak in soaks)
        {
            var result = soak.Play(steps);
            Console.WriteLine(result);
            reached.UnionWith(result.Screens);
            // One failure keeps this false for good, yet the remaining seeds still play.
            isClean &= result.Failure == null;
        }
        Console.WriteLine($"reached: {string.Join(' ', reached)}");
        // Screens reached outside InFlows are listed above but cannot count as missing here.
        Console.WriteLine($"not reached: {string.Join(' ', Screens.InFlows.Except(reached).DefaultIfEmpty("none"))}");
        return isClean ? 0 : 1;
    }
}
