/*
 * Runs the catalogue of scenes and writes their pictures. Create declares the options and hands
 * them to TakeAll, which collects the wanted shots, pairs them with the languages and takes the
 * pairs in parallel. TryTake gives each pair its own app, and returns a fault count or null, from
 * which TakeAll makes the exit code.
 */
using System.Collections.Concurrent;

namespace Solitaire.Devkit;

/// <summary><c>./dev shots</c>: pictures every <see cref="IShotList"/>, side by side and each scene in a fresh app.</summary>
internal sealed class ShotsCommand : IDevCommand
{
    /// <summary>
    /// Compared with the language option in TakeAll, where it stands for the whole list of
    /// translations.
    /// </summary>
    private const string kEveryLanguage = "all";

    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var (only, size, language) = (Catalogue.OnlyOption(), CommonOptions.Size(), CommonOptions.Language());
        var proof = new Option<bool>("--proofread")
        {
            Description = "Also reports raw keys, missing glyphs and texts that lack room, and fails if it finds any",
        };
        language.Description += $", or {kEveryLanguage} for each of the game's languages in a folder of its own";
        var command = new Command("shots", "Writes a PNG of every screen, and prints the files") { folder, only, size, language, proof };
        command.SetAction(arguments => TakeAll(arguments.GetValue(only), new AppOptions
        {
            ShotFolder = arguments.GetRequiredValue(folder).FullName,
            Size = arguments.GetValue(size),
            Language = arguments.GetRequiredValue(language),
            Proofread = arguments.GetValue(proof),
        }));
        return command;
    }

    private static int TakeAll(string[]? only, AppOptions options)
    {
        Shot[] shots = [.. Catalogue.Of<IShotList>().SelectMany(list => list.Shots).Where(shot => Catalogue.Picks(only, shot.Name))];
        // The run goes on with an empty list and ends with exit code 1, through the length check
        // below.
        if (shots.Length == 0) Console.Error.WriteLine("No shot has such a name.");

        // Every language has a folder of its own, so that one screen's pictures lie side by side under the same name.
        AppOptions[] languages = options.Language == kEveryLanguage
            ? [.. Translation.All.Select(it => options with { Language = it.Locales[0], ShotFolder = Path.Combine(options.ShotFolder!, it.Locales[0]) })]
            : [options];
        // Pairs every language with every shot: 2 languages and 3 shots make 6 runs.
        var runs = from language in languages from shot in shots select (shot, language);
        // Load balancing lets a free worker fetch the next run, which matters because scenes
        // differ much in length. The results come in no fixed order, and nothing below needs one.
        int?[] misprints = [.. Partitioner.Create(runs.ToArray(), loadBalance: true).AsParallel().Select(run => TryTake(run.shot, run.language))];

        // Sum skips nulls, so counts of 2, null and 1 print 3.
        if (options.Proofread) Console.Error.WriteLine($"{misprints.Sum() ?? 0} faults in the wording.");
        // A null is not equal to 0, so one failed shot is enough for exit code 1, as is one fault.
        return misprints.Length > 0 && misprints.All(found => found == 0) ? 0 : 1;
    }

    /// <summary>How many faults the proofreading found, or null when the shot could not be taken.</summary>
    private static int? TryTake(Shot shot, AppOptions options)
    {
        // Exceptions end here, so one broken scene is reported by name while the other runs carry
        // on.
        try
        {
            Directory.CreateDirectory(options.ShotFolder!);
            using var app = App.Install(options);
            shot.Arrange(app);
            // Only a recipe that took no picture gets this one, named after the entry.
            if (app.Shots.Count == 0) app.Shot($"{shot.Name}.png");
            foreach (var file in app.Shots) Console.WriteLine(file);
            return app.MisprintCount;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {exception}");
            return null;
        }
    }
}
