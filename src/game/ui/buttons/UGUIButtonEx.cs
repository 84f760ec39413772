namespace Solitaire.Game;

/// <summary>Press feedback for the <see cref="Game.BaseButton"/> on its node, on up to four channels. By default it scales.</summary>
public sealed class UGUIButtonEx : Behaviour
{
    private Vector3 m_basePosition;
    private Vector3 m_baseRotation;
    private Sequence? m_movieSeq;
    private Node? m_fadeObj;
    private bool m_touching;

    /// <summary>The target of the channels that name none; by default the button's own node.</summary>
    public Node? commonTarget { get; init; }

    public PressTiming CommonPush { get; init; } = PressTiming.Default;

    public PressTiming CommonRelease { get; init; } = PressTiming.Default;

    /// <summary>The alpha of an overlay that is laid into the target.</summary>
    public PressChannel<float>? fade { get; init; }

    public PressChannel<Vector3>? move { get; init; }

    public PressChannel<Vector3>? rotate { get; init; }

    /// <summary>A released target goes to scale 1, whatever it had before.</summary>
    public PressChannel<Vector3>? scale { get; init; } = new(new Vector3(0.9f, 0.9f, 1));

    public Sprite? fadeSprite { get; init; }

    public Color fadeColor { get; init; } = Color.Black;

    public bool fadeFront { get; init; }

    public BaseButton? BaseButton => Node.Get<BaseButton>();

    protected override void OnCreated()
    {
        if (move != null) m_basePosition = TargetOf(move).LocalPosition;
        if (rotate != null) m_baseRotation = TargetOf(rotate).LocalEulerAngles;
        BaseButton?.RegisterTouchEvent(TouchDown);
        BaseButton?.RegisterPointUpEvent(PointUp);
        BaseButton?.RegisterRolloutEvent(RollOut);
        BaseButton?.RegisterRolloverEvent(RollOut);
    }

    protected override void OnDisabled()
    {
        Play(pushed: false);
        m_movieSeq?.Kill(complete: true);
    }

    private Node TargetOf<T>(PressChannel<T> channel) => channel.Target ?? commonTarget ?? Node;

    private void TouchDown()
    {
        m_movieSeq?.Kill(complete: true);
        if (fade != null) (m_fadeObj ??= CreateOverlay(TargetOf(fade))).Faded(0).SetActive(true);
        Play(pushed: true);
    }

    private void PointUp() => Play(pushed: false);

    private void RollOut()
    {
        if (m_touching) PointUp();
    }

    private Node CreateOverlay(Node target)
    {
        Node overlay = new Image(fadeSprite) { Color = fadeColor }.Named("FadeObj").Stretched().Under(target);
        if (!fadeFront) overlay.SetAsFirstSibling();
        return overlay;
    }

    private void Play(bool pushed)
    {
        m_movieSeq?.Kill(complete: true);
        m_touching = pushed;
        var sequence = m_movieSeq = Tween.Sequence().InRealTime().WithTarget(this).OnComplete(() => m_fadeObj?.SetActive(pushed));
        if (m_fadeObj != null) Join(fade, 0, (_, to, seconds) => m_fadeObj.TweenAlpha(to, seconds));
        Join(move, m_basePosition, (node, to, seconds) => node.TweenLocalPosition(to, seconds));
        Join(rotate, m_baseRotation, (node, to, seconds) => node.TweenEuler(to, seconds));
        Join(scale, Vector3.One, (node, to, seconds) => node.TweenScale(to, seconds));

        void Join<T>(PressChannel<T>? channel, T rest, Func<Node, T, float, Tween> tween)
        {
            if (channel is null) return;
            var timing = pushed ? channel.Push ?? CommonPush : channel.Release ?? CommonRelease;
            sequence.Join(tween(TargetOf(channel), pushed ? channel.Pushed : rest, timing.Duration).Eased(timing.Ease));
        }
    }
}

/// <summary>One property that a press changes. What is left out is taken from the button's common settings.</summary>
public sealed record PressChannel<T>(T Pushed, Node? Target = null, PressTiming? Push = null, PressTiming? Release = null);
