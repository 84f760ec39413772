namespace Solitaire.Platform;

/// <summary>Makes its node's rectangle clickable. It draws nothing: its look follows <see cref="StateChanged"/>.</summary>
public class Button : Behaviour, ITapHandler, IPressHandler, IHoverHandler
{
    private bool m_isDown;
    private bool m_isInside;

    public event Action? Clicked;

    /// <summary>Raised when it is pressed, released, entered, left, or its being interactable changes.</summary>
    public event Action? StateChanged;

    /// <summary>A button that is not interactable still swallows the pointer.</summary>
    public bool Interactable { get; set => ChangeState(ref field, value); } = true;

    public bool IsPressed => m_isDown && m_isInside && Interactable;

    public bool IsHovered => m_isInside && Interactable;

    public virtual bool ShowsHandCursor => Interactable;

    /// <summary>Does what a tap does.</summary>
    public void Click()
    {
        if (Interactable) OnClick();
    }

    public virtual void RemoveAllListeners() => Clicked = null;

    public virtual void OnTapped(PointerEvent pointer) => Click();

    public virtual void OnPressed(PointerEvent pointer)
    {
        m_isInside = true; // A finger presses without hovering first.
        ChangeState(ref m_isDown, true);
    }

    public virtual void OnReleased(PointerEvent pointer) => ChangeState(ref m_isDown, false);

    public virtual void OnHover(bool inside) => ChangeState(ref m_isInside, inside);

    protected virtual void OnClick() => Clicked?.Invoke();

    protected internal override void OnDisabled()
    {
        ChangeState(ref m_isDown, false);
        ChangeState(ref m_isInside, false);
    }

    private protected void ChangeState(ref bool storage, bool value)
    {
        if (storage == value) return;
        storage = value;
        StateChanged?.Invoke();
    }
}
