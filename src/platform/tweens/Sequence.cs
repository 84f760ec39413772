namespace Solitaire.Platform;

/// <summary>A schedule of tweens and callbacks that plays as one tween. Set a tween's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> m_items = [];
    private float m_lastStart;
    private float m_position = -1;

    internal Sequence() { }

    /// <summary>Starts the tween after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts the tween together with the item added last.</summary>
    public Sequence Join(Tween tween) => Insert(m_lastStart, tween);

    public Sequence Insert(float time, Tween tween)
    {
        tween.Nest();
        m_items.Insert(m_items.FindLastIndex(item => item.Start + item.Tween.Delay <= time + tween.Delay) + 1, (time, tween));
        m_lastStart = time;
        Duration = Math.Max(Duration, time + tween.Length);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        m_lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, After(0, callback));

    private protected override void Show(float position)
    {
        bool isForward = position >= m_position;
        m_position = position;
        for (int i = 0; i < m_items.Count && IsActive; i++)
        {
            var (start, tween) = m_items[isForward ? i : ^(i + 1)];
            if (isForward) tween.Seek(position - start);
            else tween.Rewind(position - start);
        }
    }
}
