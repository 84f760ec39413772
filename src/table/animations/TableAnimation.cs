namespace Solitaire.CardTable;

/// <summary>One visible change of the table. It runs once, and reports its end at most once.</summary>
public abstract class TableAnimation(string aTag)
{
    /// <summary>The pause between the last card's arrival and the report, which keeps the report out of the call that started it.</summary>
    protected const float kReportDelay = 0.01f;

    private readonly List<int> m_timerIds = [];
    private SolitaireTableCanvas? m_tableUI;
    private Action? m_finishedAction;

    /// <summary>What the table and its listeners know it by; see <see cref="AnimationTag"/>.</summary>
    public string tag => aTag;

    protected SolitaireTableCanvas TableUI => m_tableUI ?? throw new InvalidOperationException($"'{tag}' has not been started.");

    /// <summary>Whether being cancelled counts as having finished.</summary>
    protected virtual bool FinishesWhenCancelled => false;

    protected bool AllCardsAreBound => TableUI.RealCardUIs.All(card => card.cardInfo != null);

    public void DoAnimation(SolitaireTableCanvas tableUI, Action finishedAction)
    {
        (m_tableUI, m_finishedAction) = (tableUI, finishedAction);
        Start();
    }

    /// <summary>
    /// Stops it if it is running. Cards stay where they are, whatever <paramref name="keepStatus"/> says, until the next sync.
    /// </summary>
    public void Cancel(bool keepStatus)
    {
        if (m_finishedAction == null) return;
        CancelTimers();
        Stop();
        if (FinishesWhenCancelled) Finish();
        m_finishedAction = null;
    }

    /// <summary>An event of a win's opening clip.</summary>
    public virtual void WinAnimationStartEventCall(string parameter) { }

    /// <summary>An event of a win's main clip.</summary>
    public virtual void WinAnimationEventCall(string parameter) { }

    protected abstract void Start();

    /// <summary>Stops whatever was started, other than timers.</summary>
    protected virtual void Stop() { }

    protected void Finish()
    {
        var finished = m_finishedAction;
        m_finishedAction = null;
        finished?.Invoke();
    }

    /// <summary>Calls back after some game time, unless the animation is cancelled first.</summary>
    protected void After(float delay, Action callback) => Every(delay, 1, _ => callback());

    /// <summary>Calls back a number of times, counting from 1, unless the animation is cancelled first.</summary>
    protected void Every(float interval, int times, Timer.Run<int> callback) =>
        m_timerIds.Add(Timer.S.Post2Scale(callback, interval, times));

    protected void CancelTimers()
    {
        foreach (int id in m_timerIds) Timer.Existing?.Cancel(id);
        m_timerIds.Clear();
    }

    /// <summary>Stops the tweens of the cards' nodes, and takes the cards off whatever they were riding on, which may then go.</summary>
    protected void RecallCards()
    {
        foreach (var card in TableUI.GoAnimationPile.cardUIs)
        {
            card.Node.KillTweens();
            card.SetToParent(TableUI.transContainer);
        }
    }

    /// <summary>Gives a card a new parent, and eases it from where it is to lie squarely on that.</summary>
    protected static Sequence Seat(Node card, Node parent, float duration)
    {
        card.SetParent(parent, keepWorld: true);
        var tilt = card.LocalRotation;
        return Tween.Sequence().WithTarget(card)
            .Append(card.TweenLocalPosition(Vector3.Zero, duration))
            .Join(card.TweenScale(1, duration))
            .Join(Tween.Progress(duration, share => card.LocalRotation = Quaternion.Slerp(tilt, Quaternion.Identity, share)));
    }

    protected static void Freeze(IEnumerable<CardUI> cards)
    {
        foreach (var card in cards) card.CancelAnimation(keepStatus: true);
    }
}
