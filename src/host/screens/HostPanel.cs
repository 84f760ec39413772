namespace Solitaire.Host;

/// <summary>A modal screen of the host. It takes all input, pops in and out on the real clock, and ends in a yes or a no.</summary>
internal abstract class HostPanel : Behaviour
{
    private Frame? m_frame;
    private (bool Answer, double GoneAt)? m_closing;

    /// <summary>The player's answer, once the panel has gone.</summary>
    public bool? Result => m_closing is var (answer, goneAt) && Time.Real >= goneAt ? answer : null;

    /// <summary>What the panel answers if the app quits under it: the player's answer once given, and by default none before.</summary>
    public virtual bool? AnswerOnQuit => m_closing?.Answer;

    /// <summary>Keeps keys from the app, but lets a text field of the panel have its own.</summary>
    public bool Intercept(Key key)
    {
        if (key == Key.Escape) Dismiss();
        else Keyboard.Focus?.OnKey(key);
        return true;
    }

    protected abstract Frame Build();

    /// <summary>What the back key and the close button do.</summary>
    protected virtual void Dismiss() => Close(false);

    protected static KitButton Wired(KitButton button, string name, Action onClick)
    {
        button.Clicked += onClick;
        return button.Named(name);
    }

    protected override void OnCreated()
    {
        m_frame = Build().Under(Node);
        m_frame.Animator.IsRealTime = true;
        m_frame.Animator.Play(Frame.kAppear);
    }

    /// <summary>The first answer stands: the buttons can still be reached while the panel fades.</summary>
    protected void Close(bool answer)
    {
        if (m_closing != null) return;
        m_closing = (answer, Time.Real + Frame.kTransition);
        m_frame?.Animator.Play(Frame.kDisappear);
    }
}
