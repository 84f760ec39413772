namespace Solitaire.Platform;

// Y points up. Anchors and pivot are fractions, of the parent's rectangle and of the node's own.
partial class Node
{
    private Vector2 m_size;
    private Matrix4x4 m_localToParent;
    private Matrix4x4 m_localToWorld;
    private Quaternion m_localRotation = Quaternion.Identity;
    private Vector3 m_localEulerAngles;
    private bool m_moved = true;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Anchor.Center;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Anchor.Center;
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Anchor.Center;

    /// <summary>The size beyond the span of the anchors.</summary>
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); }

    /// <summary>The pivot's distance from its place between the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Move(ref field, value); }

    public Vector3 LocalScale { get; set => Move(ref field, value); } = Vector3.One;

    public float X
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float Y
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    /// <summary>The local scale, the same on every axis.</summary>
    public float Scale
    {
        get => LocalScale.X;
        set => LocalScale = new Vector3(value);
    }

    /// <summary>The local turn in the plane, in degrees anticlockwise.</summary>
    public float Angle
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = LocalEulerAngles with { Z = value };
    }

    public Vector2 Size
    {
        get => Settled().m_size;
        set => SizeDelta = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => SizeDelta = SizeDelta with { X = value - ParentRect.Width * (AnchorMax.X - AnchorMin.X) };
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = SizeDelta with { Y = value - ParentRect.Height * (AnchorMax.Y - AnchorMin.Y) };
    }

    /// <summary>The rectangle in the node's own space, whose origin is the pivot.</summary>
    public Rect Rect => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The pivot's distance from the parent's pivot.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint + AnchoredPosition, Depth);
        set => (AnchoredPosition, Depth) = (value.AsVector2() - AnchorPoint, value.Z);
    }

    /// <summary>The pivot's place in world units.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    /// <summary>Degrees about each axis. They read back as they were set, whole turns included.</summary>
    public Vector3 LocalEulerAngles
    {
        get => m_localEulerAngles;
        set
        {
            m_localEulerAngles = value;
            Move(ref m_localRotation, Geometry.Euler(value));
        }
    }

    public Quaternion LocalRotation
    {
        get => m_localRotation;
        set
        {
            m_localEulerAngles = value.ToEuler();
            Move(ref m_localRotation, value);
        }
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World units per local unit.</summary>
    public Vector3 WorldScale
    {
        get => LocalScale * (Parent?.WorldScale ?? Vector3.One);
        set => LocalScale = Divide(value, Parent?.WorldScale ?? Vector3.One, LocalScale);
    }

    public Matrix4x4 LocalToWorld => Settled().m_localToWorld;

    /// <summary>The smallest upright rectangle around the node, in world units.</summary>
    public Rect WorldRect
    {
        get
        {
            var (min, max) = Rect;
            return Rect.Between(Corner(min.X, min.Y), Corner(max.X, max.Y)).Including(Corner(min.X, max.Y)).Including(Corner(max.X, min.Y));

            Vector2 Corner(float x, float y) => Vector2.Transform(new Vector2(x, y), LocalToWorld);
        }
    }

    internal Matrix4x4 LocalToParent => Settled().m_localToParent;

    private float Depth { get; set => Move(ref field, value); }
    private Rect ParentRect => Parent?.Rect ?? default;
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);

    /// <summary>A world point in this node's space. Along an axis that is scaled to nothing it is 0.</summary>
    public Vector3 WorldToLocal(Vector3 world)
    {
        var inParent = Parent?.WorldToLocal(world) ?? world;
        return Divide(Vector3.Transform(inParent - LocalPosition, Quaternion.Inverse(LocalRotation)), LocalScale, Vector3.Zero);
    }

    /// <summary>Whether the rectangle, as it is drawn, covers a world point.</summary>
    public bool Covers(Vector3 world)
    {
        var m = LocalToWorld;
        return Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse)
            && Rect.Contains(Vector2.Transform(world.AsVector2(), inverse));
    }

    private static Vector3 Divide(Vector3 value, Vector3 divisor, Vector3 otherwise) => new(
        divisor.X == 0 ? otherwise.X : value.X / divisor.X,
        divisor.Y == 0 ? otherwise.Y : value.Y / divisor.Y,
        divisor.Z == 0 ? otherwise.Z : value.Z / divisor.Z);

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void Reshape(ref Vector2 storage, Vector2 value)
    {
        if (Move(ref storage, value) && ActiveInHierarchy) Scene.InvalidateLayout();
    }

    private bool Move<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value)) return false;
        storage = value;
        MarkMoved();
        if (ActiveInHierarchy) Scene.Invalidate();
        return true;
    }

    // A moved node's whole branch is marked too, so the walk can stop at the first mark it meets.
    private void MarkMoved()
    {
        if (m_moved) return;
        m_moved = true;
        foreach (var child in m_children) child.MarkMoved();
    }

    private Node Settled()
    {
        if (!m_moved) return this;
        m_moved = false;
        m_size = ParentRect.Size * (AnchorMax - AnchorMin) + SizeDelta;
        m_localToParent = Matrix4x4.CreateScale(LocalScale);
        if (!LocalRotation.IsIdentity) m_localToParent *= Matrix4x4.CreateFromQuaternion(LocalRotation);
        m_localToParent.Translation = LocalPosition;
        m_localToWorld = Parent == null ? m_localToParent : m_localToParent * Parent.LocalToWorld;
        return this;
    }
}
