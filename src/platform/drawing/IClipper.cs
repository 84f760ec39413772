namespace Solitaire.Platform;

/// <summary>A behaviour that confines its node's children, for drawing and for hits, to the node's rectangle.</summary>
public interface IClipper
{
    /// <summary>Sets the clip. The renderer has saved the canvas, and restores it after <see cref="EndClip"/>.</summary>
    void BeginClip(in DrawContext context);

    void EndClip(in DrawContext context);
}
