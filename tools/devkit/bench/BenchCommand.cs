namespace Solitaire.Devkit;

/// <summary><c>./dev bench</c>: runs every <see cref="IBench"/>, one after another.</summary>
internal sealed class BenchCommand : IDevCommand
{
    public Command Create()
    {
        var only = Catalogue.OnlyOption();
        var command = new Command("bench", "Prints one 'name value unit' a line") { only };
        command.SetAction(arguments =>
        {
            var benches = Catalogue.Of<IBench>().Where(bench => Catalogue.Picks(arguments.GetValue(only), bench.GetType().Name));
            foreach (var figure in benches.SelectMany(bench => bench.Measure())) Console.WriteLine(figure);
        });
        return command;
    }
}
