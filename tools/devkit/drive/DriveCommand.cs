/*
 * Turns the command line into AppOptions, installs the app on the given folder and lets Protocol
 * serve standard input until it stops, then kills the app. The exit code is 0 after serving and 1
 * when the install throws, with the reason on standard error.
 */
namespace Solitaire.Devkit;

/// <summary><c>./dev drive</c>: the real app, headless, behind the line <see cref="Protocol"/>.</summary>
internal sealed class DriveCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Option<DirectoryInfo>("--data-dir") { Description = "The app's data folder", Required = true };
        var (size, seed, now, language) = (CommonOptions.Size(), CommonOptions.Seed(), CommonOptions.Now(), CommonOptions.Language());
        var command = new Command("drive", "Plays the app: commands in, JSON out") { folder, size, seed, now, language };
        command.SetAction(arguments => CommonOptions.InZone(zone => Drive(new AppOptions
        {
            DataFolder = arguments.GetRequiredValue(folder).FullName,
            Size = arguments.GetValue(size),
            Seed = arguments.GetValue(seed),
            Now = arguments.GetValue(now),
            Zone = zone,
            Language = arguments.GetRequiredValue(language),
            FullSpeed = true,
        })));
        return command;
    }

    private static int Drive(AppOptions options)
    {
        App app;
        try
        {
            app = App.Install(options);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }

        // The protocol is UTF-8, whatever the terminal's locale says.
        using var commands = new StreamReader(Console.OpenStandardInput());
        // Opened on the raw stream, so redirecting Console.Out on the next line does not touch it.
        using var answers = new StreamWriter(Console.OpenStandardOutput());
        // From here on, whatever is printed through Console goes to standard error; a stray line
        // among the answers would break a client that parses each one as JSON.
        Console.SetOut(Console.Error);
        new Protocol(app).Serve(commands, answers);
        app.Kill();
        return 0;
    }
}
