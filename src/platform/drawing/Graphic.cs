namespace Solitaire.Platform;

/// <summary>A behaviour that draws in its node's rectangle, beneath the node's children.</summary>
public abstract class Graphic : Behaviour
{
    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>The alpha of this graphic alone; <see cref="Node.Alpha"/> fades a whole branch.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Drains the colours, as of something locked or unavailable.</summary>
    public bool Grey { get; set => Change(ref field, value); }

    /// <summary>
    /// Promises that it fills its rectangle with solid paint. A layer that begins with one across the window saves drawing those beneath.
    /// </summary>
    public bool IsOpaque { get; set => Change(ref field, value); }

    /// <summary>Changes whenever its look does.</summary>
    internal int Revision { get; private set; }

    protected internal abstract void OnDraw(in DrawContext context);

    /// <summary>
    /// Just before the first frame that may show it: starts making, on other cores, what it will draw. The context is the one that
    /// <see cref="OnDraw"/> will be given, but the canvas is not to be drawn on.
    /// </summary>
    protected internal virtual void OnForesee(in DrawContext context)
    {
    }

    /// <summary>Stores a value that shows, and asks for a new frame if it differs.</summary>
    protected bool Change<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value)) return false;
        storage = value;
        Invalidate();
        return true;
    }

    protected void Invalidate()
    {
        Revision++;
        if (IsRunning) Scene.Invalidate();
    }
}
