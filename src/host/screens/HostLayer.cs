namespace Solitaire.Host;

/// <summary>The host's layer over the whole app: the banner, toasts, and panels, which take turns and pause the app behind them.</summary>
internal sealed class HostLayer : Behaviour
{
    private readonly Queue<(HostPanel Panel, Action<bool>? Answer)> m_panels = [];

    /// <summary>Puts a panel up on a later frame: some callers mark the coming pause as their own only after the call.</summary>
    public void Show(HostPanel panel, Action<bool>? answer = null) => m_panels.Enqueue((panel, answer));

    /// <summary>Puts something over the app but behind every panel.</summary>
    public Node Pin(Node node)
    {
        node.Under(Node).SetAsFirstSibling();
        return node;
    }

    public void Toast(string message) => new HostToast(message).Under(Node);

    protected override void OnCreated()
    {
        (Node.Name, Node.SortingOrder) = ("Host", int.MaxValue);
        Loop.FrameStarting += Advance;
        Application.Quitting += AnswerOnQuit;
    }

    protected override void OnDestroyed()
    {
        Loop.FrameStarting -= Advance;
        Application.Quitting -= AnswerOnQuit;
    }

    private void Advance()
    {
        if (!m_panels.TryPeek(out var first)) return;
        if (!Application.IsCovered) Open(first.Panel);
        else if (first.Panel.Result is { } result) Close(result);
    }

    /// <summary>
    /// A panel that has its answer, or has promised one, gives it before the app's quit hooks run, and the app hears it at once:
    /// they would otherwise save the app without a reward that the screen said was the player's.
    /// </summary>
    private void AnswerOnQuit()
    {
        if (Application.IsCovered && m_panels.TryPeek(out var first) && first.Panel.AnswerOnQuit is { } answer)
        {
            m_panels.Dequeue();
            first.Answer?.Invoke(answer);
        }
        Bridge.Deliver();
    }

    private void Open(HostPanel panel)
    {
        Application.SetCovered(true);
        (Keyboard.Focus, Keyboard.Interceptor) = (null, panel.Intercept);
        panel.Stretched().Solid().Under(Node);
    }

    private void Close(bool result)
    {
        var (panel, answer) = m_panels.Dequeue();
        panel.Node.DestroyNow();
        (Keyboard.Focus, Keyboard.Interceptor) = (null, null);
        Application.SetCovered(false);
        answer?.Invoke(result);
    }
}
