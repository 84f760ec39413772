/*
 * Parses the command line and runs the game on the chosen data folder; the result of Play becomes
 * the process's exit code.
 */
using System.CommandLine;
using Solitaire.Desktop;
using Solitaire.Game;
using Solitaire.Host;

// DoNotVerify yields the path even when the folder does not exist yet; otherwise it would be
// empty, and the default relative to the working directory.
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var dataFolder = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder that keeps the player's progress and settings",
    HelpName = "DIR",
    DefaultValueFactory = _ => new DirectoryInfo(Path.Combine(userData, "solitaire")),
};
var command = new RootCommand("Klondike solitaire.") { dataFolder };
command.SetAction(arguments => Play(arguments.GetRequiredValue(dataFolder).FullName));
return command.Parse(args).Invoke();

static int Play(string dataFolder)
{
    // Subscribed before the window opens, so that a warning about falling back to software drawing
    // is printed too.
    Log.Noticed += notice =>
    {
        if (TerminalLog.LineOf(notice) is { } line) Console.Error.WriteLine(line);
    };
    try
    {
        using var app = new WindowedApp(dataFolder);
        DesktopHost.Install();
        GameApp.Launch();
        return app.Run();
    }
    catch (Exception exception) when (exception is FolderInUseException or DisplayException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
}
