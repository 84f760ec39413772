namespace Solitaire.Game;

/// <summary>Lies behind info bubbles and closes them at any tap or drag.</summary>
public sealed class UICancelBubbleBlocker : Empty4Raycast, ITapHandler, IDragHandler
{
    public void OnTapped(PointerEvent pointer) => CancelBubbles();

    public void OnDragStarted(PointerEvent pointer) => CancelBubbles();

    public void OnDragMoved(PointerEvent pointer)
    {
    }

    public void OnDragEnded(PointerEvent pointer)
    {
    }

    private void CancelBubbles() => GameEntry.Event.Fire(this, CancelBubbleEventArgs.Create(false));
}
