namespace Solitaire.Game;

/// <summary>Passes the events of a text frame's clips on to whoever shows the frame.</summary>
public sealed class TextDialogFrame : Behaviour
{
    public Action? frameEventAppearFinished { get; set; }

    public Action? frameEventDisappearFinished { get; set; }

    public Action? frameEventCollapseFinished { get; set; }

    public void FrameEventAppearFinished() => frameEventAppearFinished?.Invoke();

    public void FrameEventDisappearFinished() => frameEventDisappearFinished?.Invoke();

    public void FrameEventCollapseFinished() => frameEventCollapseFinished?.Invoke();
}
