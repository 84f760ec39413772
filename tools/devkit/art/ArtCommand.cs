namespace Solitaire.Devkit;

/// <summary><c>./dev art</c>: draws every generated picture again. The same sources always give the same files.</summary>
internal sealed class ArtCommand : IDevCommand
{
    public Command Create()
    {
        var command = new Command("art", "Redraws the generated pictures under Assets");
        command.SetAction(_ =>
        {
            var pictures = Catalogue.Of<IPictureSet>().SelectMany(set => set.Pictures).ToList();
            foreach (var (path, svg) in pictures) Repository.Write($"{path}.svg", svg);
            Console.WriteLine($"{pictures.Count} pictures, {pictures.Sum(picture => picture.Svg.Length) / 1024} KB");
        });
        return command;
    }
}
