namespace Solitaire.Devkit;

/// <summary>Finds commands, shots and benches by their interface, so that adding one is adding a file.</summary>
internal static class Catalogue
{
    public static IEnumerable<T> Of<T>() =>
        from type in typeof(Catalogue).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(T)) && !type.IsAbstract
        orderby type.Name
        select (T)Activator.CreateInstance(type)!;

    /// <summary>The <c>--only</c> option, which picks entries by a part of their name.</summary>
    public static Option<string[]> OnlyOption() => new("--only")
    {
        Description = "Only those whose name contains one of these words",
        AllowMultipleArgumentsPerToken = true,
    };

    public static bool Picks(string[]? only, string name) => only is null or []
        || only.SelectMany(words => words.Split(',')).Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
