namespace Vexlon;

/// <summary>Runs delayed, repeating and per-frame callbacks, on the real or the game clock.</summary>
/// <remarks>Delays count from the time stored by the last update, and a timer fires in the first update that is strictly later.</remarks>
[TMonoSingleton("[Tools]/Timer")]
public sealed partial class Timer : TMonoSingleton<Timer>
{
    private const int kHeapSlots = 128;

    private readonly BinaryHeap<TimeItem> m_UnScaleTimeHeap = new(kHeapSlots, eBinaryHeapSortMode.kMin);
    private readonly BinaryHeap<TimeItem> m_ScaleTimeHeap = new(kHeapSlots, eBinaryHeapSortMode.kMin);
    private readonly List<TimeItem> m_UpdateTimeList = [];

    /// <summary>A timer is handed its firing count, a per-frame callback the frame's game time.</summary>
    public delegate void Run<in T>(T value);

    public float currentUnScaleTime { get; private set; } = -1;

    public float currentScaleTime { get; private set; } = -1;

    public override void OnSingletonInit()
    {
        ResetMgr();
        StartMgr();
    }

    /// <summary>Drops everything that was posted.</summary>
    public void ResetMgr()
    {
        m_UnScaleTimeHeap.Clear();
        m_ScaleTimeHeap.Clear();
        m_UpdateTimeList.Clear();
    }

    /// <summary>Stores the clocks that delays count from.</summary>
    public void StartMgr() => (currentUnScaleTime, currentScaleTime) = ((float)Time.Real, (float)Time.Game);

    /// <summary>Calls back after a delay in game time, <paramref name="repeat"/> times; a negative count repeats until cancelled.</summary>
    public int Post2Scale(Run<int>? callback, float delay, int repeat = 1) => Post2Scale(TimeItem.Allocate(callback, delay, repeat));

    public int Post2Scale(TimeItem item) => Post(item, m_ScaleTimeHeap, currentScaleTime);

    /// <summary>Calls back after a delay in real time, <paramref name="repeat"/> times; a negative count repeats until cancelled.</summary>
    public int Post2Really(Run<int>? callback, float delay, int repeat = 1) => Post2Really(TimeItem.Allocate(callback, delay, repeat));

    /// <summary>Calls back after the whole seconds that remain until a local time.</summary>
    public int Post2Really(Run<int>? callback, DateTime toTime)
    {
        var seconds = (toTime - Clock.Now).Ticks / TimeSpan.TicksPerSecond;
        if (seconds < 0) Log.w("Timer Set Pass Time...");
        return Post2Really(callback, Math.Max(seconds, 0));
    }

    public int Post2Really(TimeItem item) => Post(item, m_UnScaleTimeHeap, currentUnScaleTime);

    /// <summary>Calls back every frame, after that frame's timers.</summary>
    public int Post2Update(Run<float>? updateCallback) => Post2Update(TimeItem.Allocate(updateCallback));

    public int Post2Update(TimeItem item)
    {
        m_UpdateTimeList.Add(item);
        return item.id;
    }

    /// <summary>Makes sure that a callback never runs again; false if the id is unknown or finished.</summary>
    public bool Cancel(int id)
    {
        var item = TimeItem.Find(id);
        item?.Cancel();
        return item != null;
    }

    public void UpdateMgr(float deltaTime)
    {
        StartMgr();
        FireDue(m_UnScaleTimeHeap, currentUnScaleTime);
        FireDue(m_ScaleTimeHeap, currentScaleTime);
        RunFrameCallbacks(deltaTime);
    }

    protected override void OnFrame() => UpdateMgr(Time.Delta);

    private static int Post(TimeItem item, BinaryHeap<TimeItem> heap, float now)
    {
        item.sortScore = now + item.DelayTime();
        heap.Insert(item);
        return item.id;
    }

    private static void FireDue(BinaryHeap<TimeItem> heap, float now)
    {
        while (heap.Top() is { } item && (!item.isEnable || item.sortScore < now))
        {
            heap.Pop();
            if (item.isEnable) item.Fire();
            if (item.isEnable && item.NeedRepeat()) Post(item, heap, now);
            else item.Recycle2Cache();
        }
    }

    private void RunFrameCallbacks(float deltaTime)
    {
        for (var i = 0; i < m_UpdateTimeList.Count; i++)
        {
            var item = m_UpdateTimeList[i];
            if (item.isEnable)
            {
                item.Update(deltaTime);
                continue;
            }

            m_UpdateTimeList.RemoveAt(i--);
            item.Recycle2Cache();
        }
    }
}
