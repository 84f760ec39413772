namespace Solitaire.Host;

/// <summary>A piece of advice on playing, which is all that a house ad advertises.</summary>
internal sealed record Tip(string Name, Icon Icon)
{
    public static IReadOnlyList<Tip> All { get; } =
    [
        new("Reveal", Icon.Cards),
        new("Kings", Icon.Crown),
        new("Aces", Icon.Star),
        new("Patience", Icon.Stopwatch),
        new("Even", Icon.Medal),
        new("Undo", Icon.Bulb),
        new("Stock", Icon.Wand),
        new("Daily", Icon.Calendar),
    ];

    public string TitleTerm => $"HostTip{Name}Title";

    public string BodyTerm => $"HostTip{Name}Body";
}
