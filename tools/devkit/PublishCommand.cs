using System.Diagnostics;

namespace Solitaire.Devkit;

/// <summary><c>./dev publish</c>: a self-contained, precompiled folder that runs from anywhere, with no SDK.</summary>
internal sealed class PublishCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { DefaultValueFactory = _ => new(Repository.PathOf("artifacts/solitaire")) };
        var command = new Command("publish", "Builds the game for players on this kind of system, and prints its path") { folder };
        command.SetAction(arguments => Publish(arguments.GetRequiredValue(folder).FullName));
        return command;
    }

    private static int Publish(string folder)
    {
        string[] arguments =
        [
            "publish", Repository.PathOf("src/desktop"), "--output", folder, "--self-contained", "--verbosity", "quiet",
            "-p:PublishReadyToRun=true",
        ];
        using var build = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        Console.Error.Write(build.StandardOutput.ReadToEnd());
        build.WaitForExit();
        if (build.ExitCode == 0) Console.WriteLine(Path.Combine(folder, OperatingSystem.IsWindows() ? "Solitaire.exe" : "Solitaire"));
        return build.ExitCode;
    }
}
