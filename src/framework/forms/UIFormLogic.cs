namespace Solitaire.Framework;

/// <summary>The behaviour of a screen. An instance is initialised once and may be opened and closed many times.</summary>
public abstract class UIFormLogic : Behaviour
{
    /// <summary>The current opening, or the last one.</summary>
    public UIForm UIForm { get; internal set; } = null!;

    /// <summary>Whether it shows. A form can be open and hidden, or closed and still fading out.</summary>
    public bool Visible
    {
        get => Node.ActiveSelf;
        set => Node.SetActive(value);
    }

    protected internal virtual void OnInit(object? userData)
    {
    }

    protected internal virtual void OnOpen(object? userData) => Visible = true;

    protected internal virtual void OnClose(bool isShutdown, object? userData) => Visible = false;

    /// <summary>A form that pauses those it covers has opened above this one.</summary>
    protected internal virtual void OnPause() => Visible = false;

    protected internal virtual void OnResume() => Visible = true;

    /// <param name="depthInUIGroup">1 for the group's lowest form.</param>
    protected internal virtual void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
    }
}
