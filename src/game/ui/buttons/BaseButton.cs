namespace Solitaire.Game;

/// <summary>A button that tells of each thing the pointer does to it.</summary>
public abstract class BaseButton : Button
{
    private readonly List<(TouchType Type, Action Handler)> m_entries = [];

    public enum TouchType
    {
        Touch = 0,
        Click = 1,
        Up = 2,
        RollOver = 3,
        RollOut = 4,
    }

    public void RegisterTouchEvent(Action handler) => Register(TouchType.Touch, handler);

    public void RegisterClickEvent(Action handler) => Register(TouchType.Click, handler);

    public void RegisterPointUpEvent(Action handler) => Register(TouchType.Up, handler);

    public void RegisterRolloverEvent(Action handler) => Register(TouchType.RollOver, handler);

    public void RegisterRolloutEvent(Action handler) => Register(TouchType.RollOut, handler);

    public void RemoveEvent(Action handler) => m_entries.RemoveAll(entry => entry.Handler == handler);

    public override void OnPressed(PointerEvent pointer)
    {
        base.OnPressed(pointer);
        Raise(TouchType.Touch);
    }

    public override void OnReleased(PointerEvent pointer)
    {
        base.OnReleased(pointer);
        Raise(TouchType.Up);
    }

    public override void OnHover(bool inside)
    {
        base.OnHover(inside);
        if (!inside || !Pointer.WasPressed) Raise(inside ? TouchType.RollOver : TouchType.RollOut); // A finger arrives by pressing.
    }

    protected override void OnClick()
    {
        base.OnClick();
        Raise(TouchType.Click);
    }

    protected virtual void Register(TouchType type, Action handler)
    {
        m_entries.Remove((type, handler));
        m_entries.Add((type, handler));
    }

    private void Raise(TouchType type)
    {
        foreach (var (_, handler) in m_entries.FindAll(entry => entry.Type == type)) handler();
    }
}

/// <summary>A handler may listen to several kinds of event, once to each.</summary>
public sealed class PointerButton : BaseButton;

/// <summary>A handler listens only to the kind of event that it was last registered for.</summary>
public sealed class ETButton : BaseButton
{
    protected override void Register(TouchType type, Action handler)
    {
        RemoveEvent(handler);
        base.Register(type, handler);
    }
}
