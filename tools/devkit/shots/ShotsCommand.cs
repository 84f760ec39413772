using System.Collections.Concurrent;

namespace Solitaire.Devkit;

/// <summary><c>./dev shots</c>: pictures every <see cref="IShotList"/>, side by side and each scene in a fresh app.</summary>
internal sealed class ShotsCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var (only, size, language) = (Catalogue.OnlyOption(), CommonOptions.Size(), CommonOptions.Language());
        var proof = new Option<bool>("--proofread") { Description = "Also reports raw keys, missing glyphs and texts that lack room" };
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
        if (shots.Length == 0) Console.Error.WriteLine("No shot has such a name.");

        int taken = Partitioner.Create(shots, loadBalance: true).AsParallel().Count(shot => TryTake(shot, options));
        return taken > 0 && taken == shots.Length ? 0 : 1;
    }

    private static bool TryTake(Shot shot, AppOptions options)
    {
        try
        {
            using var app = App.Install(options);
            shot.Arrange(app);
            if (app.Shots.Count == 0) app.Shot($"{shot.Name}.png");
            foreach (var file in app.Shots) Console.WriteLine(file);
            return true;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"{shot.Name}: {exception}");
            return false;
        }
    }
}
