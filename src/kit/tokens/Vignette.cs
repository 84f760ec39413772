namespace Solitaire.Look;

/// <summary>The kit's pictures for screens with no feature to show. Each is the file of its name in "Assets/UI/Vignettes".</summary>
public enum Vignette
{
    Bell, Caution, Chatter, Goodnight, Hand, NoSignal, Shield, Showtime,
}
