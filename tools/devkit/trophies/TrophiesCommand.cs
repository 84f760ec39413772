namespace Solitaire.Devkit;

/// <summary><c>./dev trophies</c>: draws the levels' trophies again. The same sources always give the same files.</summary>
internal sealed class TrophiesCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("trophies", "Redraws the levels' trophies under Assets");
        command.SetAction(_ =>
        {
            for (int level = 1; level <= UILevelTrophyItem.kTrophyCount; level++)
            {
                string path = AssetUtility.GetLevelTrophyIcon(UILevelTrophyItem.GetTrophyIconByLevel(level));
                Repository.Write(Path.ChangeExtension(path, "svg"), new Trophy(level).Draw());
            }
            Console.WriteLine($"{UILevelTrophyItem.kTrophyCount} trophies");
        });
        return command;
    }
}
