using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>Draws nodes onto a canvas: parents before children, sorted layers from the lowest up.</summary>
public static class Renderer
{
    /// <summary>
    /// The real seconds between two frames that only idle motions change. Those go on for as long as a screen is left alone, and
    /// a window redrawn whole at the display's rate for them would keep the processor busy all along.
    /// </summary>
    public const double kIdleFramePeriod = 1.0 / 12;

    /// <summary>What the real clock may fall short of a period by, as it adds up frames of a sixtieth of a second.</summary>
    private const double kClockSlack = 0.001;

    private static bool m_foreseeing;
    private static double m_lastDrawn = double.NegativeInfinity;

    internal static bool IsIdleFrameDue => Time.Real - m_lastDrawn >= kIdleFramePeriod - kClockSlack;

    /// <summary>
    /// Whether only idle motions have changed, and nothing else but a bitmap made crisp or painted ahead, which asks for one more
    /// frame: such a request can then wait as long as they do, as a shape that pulses would otherwise keep asking at every frame.
    /// </summary>
    internal static bool IsIdleFrame => Scene.IsIdlyDirty && !Scene.IsChanged;

    internal static void Begin() => m_lastDrawn = double.NegativeInfinity;

    /// <summary>Draws one branch alone, its rectangle filling a canvas of the given size, whether or not it is in the scene.</summary>
    public static void DrawBranch(SKCanvas canvas, Node branch, int width, int height)
    {
        var toPixels = Filling(branch, new SKSize(width, height));
        DrawNode(new Target(canvas, toPixels.M11, IsKept: false), branch, toPixels, 1);
        canvas.ResetMatrix();
    }

    /// <summary>Paints the bitmap of a <see cref="Flattened"/> branch, which its own alpha does not go into.</summary>
    internal static void PaintBranch(SKCanvas canvas, Node branch, SKSize size)
    {
        var (toPixels, target) = (Filling(branch, size), new Target(canvas, size.Width / branch.Width, IsKept: true));
        DrawPieces(target, branch, toPixels, ContextOf(target, branch, toPixels, 1));
    }

    internal static void Draw(SKCanvas canvas)
    {
        bool isIdle = IsIdleFrame;
        (Scene.IsDirty, Scene.IsIdlyDirty, Scene.IsChanged, Scene.IsDrawing) = (false, false, false, true);
        m_lastDrawn = Time.Real;
        try
        {
            if (isIdle) Scene.Idly(DrawScene, canvas);
            else DrawScene(canvas);
        }
        finally
        {
            Scene.IsDrawing = false;
        }
    }

    private static void DrawScene(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        float scale = Screen.Scale * Screen.kUnitsPerWorldUnit;
        var worldToPixels = Matrix4x4.CreateScale(scale, -scale, 1) * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0);
        var layers = Scene.SortLayers();
        int lowest = layers.Length - 1;
        while (lowest > 0 && !HidesTheWindow(layers[lowest])) lowest--;
        var target = new Target(canvas, Screen.Scale, IsKept: false);
        var window = SKRect.Create(Screen.Width, Screen.Height);
        // Also beneath what hides the window, where a screen may be made ready while another shows.
        foreach (var layer in m_foreseeing ? layers : [])
        {
            Foresee(target, layer, layer.LocalToWorld * worldToPixels, layer.Parent?.AlphaInHierarchy ?? 1, window);
        }
        m_foreseeing = false;
        foreach (var layer in layers[lowest..])
        {
            DrawNode(target, layer, layer.LocalToWorld * worldToPixels, layer.Parent?.AlphaInHierarchy ?? 1);
        }
        canvas.ResetMatrix();
        Scene.DrawOverlays(canvas);
        RasterCache.Pictures.ForgetForeseen();
        RasterCache.Texts.ForgetForeseen();
    }

    /// <summary>Has the next frame look ahead before it draws, as a graphic has appeared that may want bitmaps made.</summary>
    internal static void ForeseeNextFrame() => m_foreseeing = true;

    /// <summary>Looks only down the line of first children, which is where a screen keeps its ground.</summary>
    private static bool HidesTheWindow(Node node)
    {
        if (node.Get<Graphic>() is not { IsOpaque: true, Enabled: true, Alpha: >= 1 })
        {
            return node is { Clipper: null, ChildSpan: [{ ActiveSelf: true, SortingOrder: null } first, ..] } && HidesTheWindow(first);
        }

        var corner = Screen.PixelToWorld(new Vector2(0.5f));
        var mirrored = corner with { X = -corner.X };
        return node.AlphaInHierarchy >= 1 && node.Covers(corner) && node.Covers(-corner) && node.Covers(mirrored) && node.Covers(-mirrored);
    }

    private static Matrix4x4 Filling(Node branch, SKSize pixels)
    {
        var (rect, scale) = (branch.Rect, new Vector2(pixels.Width, pixels.Height) / branch.Rect.Size);
        return Matrix4x4.CreateTranslation(-rect.Min.X, -rect.Max.Y, 0) * Matrix4x4.CreateScale(scale.X, -scale.Y, 1);
    }

    private static DrawContext ContextOf(Target target, Node node, in Matrix4x4 toPixels, float alpha)
    {
        // Depth is dropped, and Y is turned over for Skia.
        var matrix = new SKMatrix(toPixels.M11, -toPixels.M21, toPixels.M41, toPixels.M12, -toPixels.M22, toPixels.M42, 0, 0, 1);
        var rect = node.Rect;
        var bounds = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
        return new DrawContext(target.Canvas, matrix, bounds, alpha, target.PixelScale, target.IsKept);
    }

    private static void DrawNode(Target target, Node node, in Matrix4x4 toPixels, float alpha)
    {
        alpha *= node.Alpha;
        if (alpha <= 0) return;

        var context = ContextOf(target, node, toPixels, alpha);
        if (target.IsKept || node.Get<Flattened>()?.TryDraw(context) != true) DrawPieces(target, node, toPixels, context);
    }

    /// <summary>Walks the nodes as drawing them will, and lets the graphics that show within the clips get ready.</summary>
    private static void Foresee(Target target, Node node, in Matrix4x4 toPixels, float alpha, SKRect visible)
    {
        alpha *= node.Alpha;
        if (alpha <= 0) return;

        var context = ContextOf(target, node, toPixels, alpha);
        var shown = SKRect.Intersect(context.Matrix.MapRect(context.Bounds), visible);
        if (shown.IsEmpty && node.Clipper != null) return;
        foreach (var behaviour in shown.IsEmpty ? [] : node.BehaviourSpan)
        {
            if (behaviour is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                Log.Guard(static it => it.Graphic.OnForesee(it.Context), (Graphic: graphic, Context: context));
            }
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf && child.SortingOrder == null)
            {
                Foresee(target, child, child.LocalToParent * toPixels, context.Alpha, node.Clipper != null ? shown : visible);
            }
        }
    }

    private static void DrawPieces(Target target, Node node, in Matrix4x4 toPixels, in DrawContext context)
    {
        var (canvas, matrix) = (context.Canvas, context.Matrix);
        if (Math.Abs(matrix.ScaleX * matrix.ScaleY - matrix.SkewX * matrix.SkewY) > 1e-8f) DrawGraphics(node, context);

        var clipper = node.Clipper;
        int saved = 0;
        if (clipper != null)
        {
            saved = canvas.Save();
            canvas.SetMatrix(matrix);
            clipper.BeginClip(context);
        }
        foreach (var child in clipper != null && canvas.IsClipEmpty ? [] : node.ChildSpan)
        {
            if (child.ActiveSelf && child.SortingOrder == null) DrawNode(target, child, child.LocalToParent * toPixels, context.Alpha);
        }
        if (clipper == null) return;
        canvas.SetMatrix(matrix);
        clipper.EndClip(context);
        canvas.RestoreToCount(saved);
    }

    private static void DrawGraphics(Node node, in DrawContext context)
    {
        foreach (var behaviour in node.BehaviourSpan)
        {
            if (behaviour is not Graphic { Enabled: true, Alpha: > 0 } graphic) continue;
            context.Canvas.SetMatrix(context.Matrix);
            try
            {
                graphic.OnDraw(context);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, graphic);
            }
        }
    }

    private readonly record struct Target(SKCanvas Canvas, float PixelScale, bool IsKept);
}
