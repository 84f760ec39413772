namespace Solitaire.Look;

/// <summary>The colours of one toy-like surface: a face that darkens downwards, and the lip beneath it.</summary>
public sealed record Tone(Color Light, Color Dark, Color Lip)
{
    public Gradient Face { get; } = Gradient.Vertical(Light, Dark);

    /// <summary>The face with its gloss built in, for things too thin to carry one: bars, dots and tags.</summary>
    public Gradient Bead { get; } = Gradient.Vertical(Color.Lerp(Light, Color.White, 0.4f), Light, Color.Lerp(Light, Dark, 0.7f), Dark);
}
