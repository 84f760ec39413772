using SkiaSharp;

namespace Solitaire.Desktop;

/// <summary>A way to get a picture of <see cref="Screen"/>'s size into the window.</summary>
internal interface IBackend : IDisposable
{
    /// <param name="isIdle">Whether the frame shows nothing new but idle motions, as a screen left alone does.</param>
    void Present(Action<SKCanvas> draw, bool isIdle);
}
