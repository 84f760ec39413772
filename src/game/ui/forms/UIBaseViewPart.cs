namespace Solitaire.Game;

/// <summary>A panel inside a screen. Its screen passes its own hooks on to it.</summary>
public abstract class UIBaseViewPart : Behaviour
{
    // The states of a part that has an animator.
    protected const string kAppear = "appear";
    protected const string kLoop = "loop";
    protected const string kDisappear = "disappear";
    protected const string kDisappearLoop = "disappear_loop";

    public virtual void OnInit()
    {
    }

    public virtual void OnOpen() => Node.SetActive(true);

    public virtual void OnClose() => Node.SetActive(false);

    public virtual Task PlayEnterAnim(bool playAnim, CancellationToken token)
    {
        Node.SetActive(true);
        return Task.CompletedTask;
    }

    public virtual Task PlayExitAnim(bool playAnim, CancellationToken token)
    {
        Node.SetActive(false);
        return Task.CompletedTask;
    }

    public virtual void OnResume()
    {
    }

    public virtual void OnPause()
    {
    }
}
