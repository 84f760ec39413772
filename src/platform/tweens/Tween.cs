using System.Runtime.CompilerServices;

namespace Solitaire.Platform;

/// <summary>
/// A change over time. It plays from the moment it is made, on game time, and ends with its target's node.
/// Tweens that end in the same frame complete in the order of their creation.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count.</summary>
    public const int kForever = -1;

    /// <summary>Frame deltas add up with rounding errors, which must not cost a tween an extra frame.</summary>
    private protected const float kTolerance = 1e-5f;

    private static readonly List<Tween> m_playing = [];

    private Action? m_started;
    private Action? m_updated;
    private Action? m_completed;
    private Action? m_killed;
    private double m_elapsed;
    private int m_loop;
    private bool m_isNested;
    private bool m_hasStarted;
    private bool m_hasCompleted;

    private protected Tween() => m_playing.Add(this);

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>The length of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; set; }
    internal object? Id { get; set; }
    internal Ease Ease { get; set; } = Ease.OutQuad;
    internal float Delay { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool IsYoyo { get; set; }
    internal bool IsRealTime { get; set; }
    internal float Length => Delay + (Loops == kForever ? float.PositiveInfinity : Duration * Loops);

    public static Sequence Sequence() => new();

    /// <summary>Hands the eased share of the way, from 0 to 1, to <paramref name="apply"/>.</summary>
    public static Tween Progress(float duration, Action<float> apply) => new Motion(duration, () => apply);

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        Progress(duration, t => set(float.Lerp(from, to, t)));

    /// <summary>Takes a property to a value, from whatever it holds when the tween starts moving.</summary>
    public static Tween To<T>(Func<T> get, Action<T> set, T to, float duration, Func<T, T, float, T> blend) => new Motion(duration, () =>
    {
        var from = get();
        return t => set(t == 1 ? to : blend(from, to, t));
    });

    /// <inheritdoc cref="To{T}"/>
    public static Tween To(Func<float> get, Action<float> set, float to, float duration) => To(get, set, to, duration, float.Lerp);

    /// <summary>A delayed call that can be killed like any tween.</summary>
    public static Tween After(float delay, Action callback) => Sequence().AppendInterval(delay).OnComplete(callback);

    /// <summary>Kills the tweens with this target or id. Those inside a sequence end only with the sequence.</summary>
    public static void KillAll(object targetOrId, bool complete = false)
    {
        foreach (var tween in m_playing.FindAll(tween => tween.Matches(targetOrId))) tween.Kill(complete);
    }

    public static bool IsTweening(object targetOrId) => m_playing.Exists(tween => tween.Matches(targetOrId));

    /// <summary>Stops it where it is or, with <paramref name="complete"/>, at its end with all its callbacks run.</summary>
    public void Kill(bool complete = false)
    {
        if (IsActive && complete && Loops != kForever) Seek(Length);
        if (!IsActive) return;
        IsActive = false;
        Log.Guard(m_killed);
    }

    /// <summary>Ends when the tween completes or is killed. Cancelling kills it.</summary>
    public async Task WaitAsync(CancellationToken token = default)
    {
        LoopContext.Enter();
        var ended = new TaskCompletionSource();
        AddCallbacks(killed: ended.SetResult);
        using var killing = token.Register(() => Kill());
        if (IsActive) await ended.Task;
        token.ThrowIfCancellationRequested();
    }

    public TaskAwaiter GetAwaiter()
    {
        LoopContext.Enter();
        return WaitAsync().GetAwaiter();
    }

    internal static void AdvanceAll()
    {
        // Tweens made by callbacks here begin with the next frame.
        for (int i = 0, count = m_playing.Count; i < Math.Min(count, m_playing.Count); i++) m_playing[i].Advance();
        m_playing.RemoveAll(static tween => tween.m_isNested || !tween.IsActive);
    }

    /// <summary>Ends every tween without a callback, but for those whose target lies within a branch.</summary>
    internal static void DropAllOutside(Node kept)
    {
        foreach (var tween in m_playing) tween.IsActive &= tween.m_isNested || (tween.Target as IHasNode)?.Node.IsWithin(kept) == true;
        m_playing.RemoveAll(static tween => !tween.IsActive);
    }

    internal void AddCallbacks(Action? started = null, Action? updated = null, Action? completed = null, Action? killed = null)
    {
        m_started += started;
        m_updated += updated;
        m_completed += completed;
        m_killed += killed;
    }

    internal void Nest() => m_isNested = true;

    /// <summary>Brings it forward to a time since its beginning, delay included, running the callbacks on the way.</summary>
    internal void Seek(double time)
    {
        if (!IsActive || m_hasCompleted || time < Delay - kTolerance) return;
        if (!m_hasStarted)
        {
            m_hasStarted = true;
            Log.Guard(m_started);
        }

        bool isOver = time >= Length - kTolerance;
        var (loop, position) = Locate(time);
        for (; m_loop < loop && IsActive; m_loop++)
        {
            Show(IsBackwards(m_loop) ? 0 : Duration);
            if (!IsYoyo) Show(-1);
        }
        if (IsActive) Show(position);
        if (IsActive) Log.Guard(m_updated);
        if (!isOver || !IsActive || m_hasCompleted) return;
        m_hasCompleted = true;
        Log.Guard(m_completed);
    }

    /// <summary>Takes it back to an earlier time, silently, for a sequence that loops.</summary>
    internal void Rewind(double time)
    {
        if (!m_hasStarted || time >= Length) return;
        (m_loop, float position) = Locate(time);
        m_hasCompleted = false;
        Show(time < Delay ? -1 : position);
    }

    /// <summary>Shows a position within one loop. A negative one lies before the start.</summary>
    private protected abstract void Show(float position);

    private bool IsBackwards(int loop) => IsYoyo && loop % 2 == 1;

    private bool Matches(object key) => IsActive && !m_isNested && (key.Equals(Target) || key.Equals(Id));

    private (int Loop, float Position) Locate(double time)
    {
        double played = Math.Max(time - Delay, 0);
        var (loop, position) = time >= Length - kTolerance || Duration <= 0
            ? (Math.Max(Loops - 1, 0), Duration)
            : ((int)(played / Duration), (float)(played % Duration));
        return (loop, IsBackwards(loop) ? Duration - position : position);
    }

    private void Advance()
    {
        if (m_isNested || !IsActive) return;
        if (Target is IHasNode { Node.IsDestroyed: true })
        {
            Kill();
            return;
        }
        Seek(m_elapsed += Time.DeltaOf(IsRealTime));
        if (m_hasCompleted) Kill();
    }

    /// <summary>One value on its way. Its <c>begin</c> reads the starting value and gives back what sets the later ones.</summary>
    internal sealed class Motion : Tween
    {
        private readonly Func<Action<float>> m_begin;
        private Action<float>? m_apply;

        public Motion(float duration, Func<Action<float>> begin) => (Duration, m_begin) = (Math.Max(duration, 0), begin);

        private protected override void Show(float position) => Log.Guard(
            static it => (it.Motion.m_apply ??= it.Motion.m_begin())(it.Share),
            (Motion: this, Share: Ease.At(Geometry.Progress(0, Duration, position))));
    }
}
