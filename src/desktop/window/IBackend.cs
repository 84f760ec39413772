using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>A way to get a picture of <see cref="Screen"/>'s size into the window.</summary>
internal interface IBackend : IDisposable
{
    void Present(Action<SKCanvas> draw);
}
