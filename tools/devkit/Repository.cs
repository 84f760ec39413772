namespace Solitaire.Devkit;

/// <summary>The working copy that this tool was built in.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    /// <summary>The full path of a file given from the root, such as <c>Assets/Sounds/Flip.wav</c>.</summary>
    public static string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>Writes a generated file, with its folder.</summary>
    public static void Write(string relative, string text) => File.WriteAllText(Prepare(relative), text);

    /// <inheritdoc cref="Write(string, string)"/>
    public static void Write(string relative, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(Prepare(relative), bytes);

    private static string Prepare(string relative)
    {
        var file = new FileInfo(PathOf(relative));
        file.Directory?.Create();
        return file.FullName;
    }

    private static string FindRoot(DirectoryInfo? folder) => folder switch
    {
        null => throw new DirectoryNotFoundException("The developer's tools only run inside the repository."),
        _ when File.Exists(Path.Combine(folder.FullName, "Solitaire.slnx")) => folder.FullName,
        _ => FindRoot(folder.Parent),
    };
}
