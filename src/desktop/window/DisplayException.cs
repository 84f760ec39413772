namespace Solitaire.Desktop;

/// <summary>No window could be opened.</summary>
public sealed class DisplayException() : Exception($"Solitaire needs a display to open its window on ({SDL_GetError()}).");
