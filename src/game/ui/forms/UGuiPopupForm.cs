namespace Solitaire.Game;

/// <summary>A dialog. It pops in with a sound, and pops out only when it is closed asynchronously.</summary>
public abstract class UGuiPopupForm : UGuiFormEx
{
    private const int kAnimMilliseconds = 216;

    /// <summary>Unless the layout names one, the first animator in the form that can appear, such as a kit dialog's.</summary>
    protected Animator? m_animator;

    private CancellationTokenSource? m_closeAnimCancel;

    /// <summary>True while it pops in or out; dialogs ignore taps meanwhile.</summary>
    public bool IsAnimating { get; protected set; }

    public override async Task PlayShowAnimAsync()
    {
        await Animate(Frame.kAppear, EnumUISound.OpenDialog, Lifetime);
        IsAnimating = m_closeAnimCancel != null; // A closing may have begun meanwhile.
    }

    public override async Task PlayCloseAnimAsync()
    {
        m_closeAnimCancel ??= CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        await Animate(Frame.kDisappear, EnumUISound.CloseDialog, m_closeAnimCancel.Token);
        IsAnimating = false;
    }

    public void CancelCloseAnim()
    {
        m_closeAnimCancel?.Cancel();
        m_closeAnimCancel?.Dispose();
        (m_closeAnimCancel, IsAnimating) = (null, false);
    }

    protected override void OnInit(object? userData)
    {
        (m_openAnimType, m_closeAnimType) = (AnimType.Animator, AnimType.None);
        m_animator ??= Node.GetAllInChildren<Animator>().FirstOrDefault(animator => animator.ClipOf(Frame.kAppear) != null);
        base.OnInit(userData);
    }

    protected override void DoAnimatorEnterAnim()
    {
        CancelCloseAnim();
        PlayShowAnimAsync().Forget();
    }

    protected override void DoAnimatorCloseAnim(Action onComplete)
    {
        Run().Forget();

        async Task Run()
        {
            await PlayCloseAnimAsync();
            onComplete();
        }
    }

    private Task Animate(string state, EnumUISound sound, CancellationToken token)
    {
        IsAnimating = true;
        SoundMgr.S.PlayUISound(sound);
        m_animator?.Play(state);
        return Wait.Milliseconds(kAnimMilliseconds, token);
    }
}
