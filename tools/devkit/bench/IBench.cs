namespace Solitaire.Devkit;

/// <summary>A group of figures that <c>./dev bench</c> prints. It is measured inside the published game, in a process of its own.</summary>
internal interface IBench
{
    IEnumerable<Figure> Measure();
}

/// <summary>One measured value, such as <c>move_p99 0.21 ms</c>.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    public override string ToString() => FormattableString.Invariant($"{Name} {Value:0.###} {Unit}");
}
