/*
 * Runs dotnet publish on the desktop project and gives the path of the executable. Create connects
 * the command line to Publish, whose null for a failed build becomes exit code 1 with no path
 * printed.
 */
using System.Diagnostics;

namespace Solitaire.Devkit;

/// <summary><c>./dev publish</c>: a self-contained, precompiled folder that runs from anywhere, with no SDK.</summary>
internal sealed class PublishCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { DefaultValueFactory = _ => new(Repository.PathOf("artifacts/solitaire")) };
        var command = new Command("publish", "Builds the game for players on this kind of system, and prints its path") { folder };
        command.SetAction(arguments =>
        {
            if (Publish(arguments.GetRequiredValue(folder).FullName) is not { } game) return 1;
            Console.WriteLine(game);
            return 0;
        });
        return command;
    }

    /// <summary>The game's executable, or null if the build failed.</summary>
    public static string? Publish(string folder)
    {
        string[] arguments =
        [
            "publish", Repository.PathOf("src/desktop"), "--output", folder, "--self-contained", "--verbosity", "quiet",
            "-p:PublishReadyToRun=true",
        ];
        using var build = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // The build's messages go to standard error, so that standard output carries only the
        // path. Reading to the end before waiting keeps a full pipe from blocking the build.
        Console.Error.Write(build.StandardOutput.ReadToEnd());
        build.WaitForExit();
        return build.ExitCode == 0 ? Path.Combine(folder, OperatingSystem.IsWindows() ? "Solitaire.exe" : "Solitaire") : null;
    }
}
