namespace Solitaire.CardTable;

/// <summary>How the template of a win reports its own end.</summary>
public sealed class WinAni3dEvents : Behaviour
{
    private Action<WinAni3dEvents>? m_aniFinishedCallback;

    public int UserTag { get; set; }

    /// <summary>The root of the template's copy.</summary>
    public Node? AniRoot { get; set; }

    public void SetAniFinishedCallback(Action<WinAni3dEvents>? callback) => m_aniFinishedCallback = callback;

    /// <summary>The template's clip calls this at its end. With nobody listening, the copy clears itself away.</summary>
    public void OnAniFinished()
    {
        if (m_aniFinishedCallback != null)
        {
            m_aniFinishedCallback(this);
            return;
        }
        Log.Warning("动画未注册结束回调事件!");
        if (AniRoot != null) AniRoot.Destroy();
        else Log.Error("未设置动画的根节点!");
    }

    /// <summary>A clip that is not made with its template reaches <see cref="OnAniFinished"/> by an event of that name.</summary>
    protected override void OnCreated() => Node.GetInParent<Animator>()?.Fired += clipEvent =>
    {
        if (clipEvent.Name == nameof(OnAniFinished)) OnAniFinished();
    };
}
