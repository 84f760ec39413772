using SkiaSharp;

namespace Solitaire.Platform;

/// <summary>
/// Looks along its node's Z axis at the <see cref="Quad"/>s of a branch, and draws those that face it in perspective, farthest first.
/// </summary>
/// <param name="focalLength">The distance at which things appear at their own size.</param>
public sealed class Camera(Node subject, float focalLength) : Behaviour
{
    /// <summary>A quad is left out before any corner of it can get behind the lens.</summary>
    private const float kNearestShare = 0.15f;

    /// <summary>How bright a quad is when it is seen edge on.</summary>
    private const float kAmbient = 0.55f;

    /// <summary>Few enough shades for their colour filters to stay cached.</summary>
    private const float kShades = 64;

    private static readonly Matrix4x4 kTurnOver = Matrix4x4.CreateScale(1, -1, 1);

    private readonly List<Sighting> m_seen = [];

    /// <summary>The world point that is seen at a place in the picture, measured from its centre, this far from the camera.</summary>
    public Vector3 PictureToWorld(Vector2 place, float distance) =>
        Vector3.Transform(new Vector3(place * distance / focalLength, distance), Node.LocalToWorld);

    /// <summary>Draws around the canvas's origin.</summary>
    internal void Draw(SKCanvas canvas, float alpha)
    {
        if (!Matrix4x4.Invert(Node.LocalToWorld, out var worldToView)) return;
        m_seen.Clear();
        Look(subject, worldToView);
        m_seen.Sort(static (a, b) => (b.ToView.M43, a.Order).CompareTo((a.ToView.M43, b.Order)));

        var projection = Matrix4x4.Identity with { M22 = -1, M34 = 1 / focalLength, M44 = 0 };
        foreach (var (quad, toView, facing, _) in m_seen)
        {
            float light = MathF.Round(float.Lerp(kAmbient, 1, facing * (2 - facing)) * kShades) / kShades;
            canvas.Save();
            canvas.Concat((SKMatrix44)(kTurnOver * toView * projection));
            quad.Draw(canvas, new Color(light, light, light).ToSkia(alpha));
            canvas.Restore();
        }
    }

    private void Look(Node node, in Matrix4x4 worldToView)
    {
        if (!node.ActiveSelf) return;
        if (node.Get<Quad>() is { Enabled: true } quad)
        {
            var toView = node.LocalToWorld * worldToView;
            var away = Vector3.Cross(toView.X.AsVector3(), toView.Y.AsVector3());
            float facing = Vector3.Dot(Vector3.Normalize(away), Vector3.Normalize(toView.Translation));
            if (facing > 0 && toView.M43 > kNearestShare * focalLength) m_seen.Add(new(quad, toView, facing, m_seen.Count));
        }
        foreach (var child in node.ChildSpan) Look(child, worldToView);
    }

    private readonly record struct Sighting(Quad Quad, Matrix4x4 ToView, float Facing, int Order);
}
