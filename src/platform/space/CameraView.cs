namespace Solitaire.Platform;

/// <summary>A camera's picture, centred on the node's pivot. It goes straight to the screen, so it is as sharp as the window.</summary>
public sealed class CameraView(Camera camera) : Graphic
{
    protected internal override void OnDraw(in DrawContext context)
    {
        if (camera.IsRunning) camera.Draw(context.Canvas, context.Alpha * Alpha);
    }
}
