namespace Solitaire.Devkit;

/// <summary><c>./dev pack DIR</c>: the game's data as the next version on a resource server.</summary>
internal sealed class PackCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var command = new Command("pack", "Writes the data as the next version of a folder for any static HTTP server") { folder };
        command.SetAction(arguments =>
        {
            var pack = new ResourcePack(arguments.GetRequiredValue(folder).FullName);
            var resources = pack.AddShipped();
            Console.WriteLine($"{pack.Folder}: version {pack.Publish(resources).InternalResourceVersion}, {resources.Length} files");
        });
        return command;
    }
}
