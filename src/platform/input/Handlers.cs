namespace Solitaire.Platform;

/// <summary>Where the pointer is, where it was a move ago and where it was pressed, in world units.</summary>
public readonly record struct PointerEvent(Vector3 Position, Vector3 Previous, Vector3 PressPosition)
{
    /// <summary>The last move, in a node's own units.</summary>
    public Vector2 DeltaIn(Node space) => (space.WorldToLocal(Position) - space.WorldToLocal(Previous)).AsVector2();
}

// An event goes to the nearest node, from the one hit upwards, that has a running behaviour to handle it.

public interface IPressHandler
{
    void OnPressed(PointerEvent pointer);

    void OnReleased(PointerEvent pointer);
}

public interface ITapHandler
{
    /// <summary>Also after a drag that this same node handled, if the pointer is still on it.</summary>
    void OnTapped(PointerEvent pointer);
}

public interface IDragHandler
{
    void OnDragStarted(PointerEvent pointer);

    void OnDragMoved(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer);
}

public interface IHoverHandler
{
    bool ShowsHandCursor { get; }

    void OnHover(bool inside);
}

public interface IWheelHandler
{
    void OnWheel(float steps);
}

/// <summary>Whatever has the keyboard's focus.</summary>
public interface IKeyHandler
{
    void OnKey(Key key);

    void OnText(string text);
}

/// <summary>
/// Cuts holes in a node that takes hits. Holes that change while the scene does not are told with <see cref="Scene.InvalidateHits"/>.
/// </summary>
public interface IHitFilter
{
    bool Stops(Vector3 world);
}
