/*
 * Carries a callback through one posting. Allocate takes an item from the pool and maps it to a
 * new id, the timer fires or updates it, and Recycle2Cache unmaps it and offers it back to the
 * pool. The map and the id counter are static, so they belong to the process and not to a timer.
 * Callers should hold the id rather than the item, since a recycled object can serve a later
 * posting.
 */
using EngineLog = Solitaire.Platform.Log;

namespace Vexlon;

partial class Timer
{
    /// <summary>One posted callback. Items are pooled; ids are never issued twice.</summary>
    public sealed class TimeItem : IBinaryHeapElement, ICacheAble
    {
        private const int kNoId = -1;

        private static readonly Dictionary<int, TimeItem> m_TimeItemMap = [];
        private static int m_NextID;

        private Run<int>? m_Callback;
        private Run<float>? m_UpdateCallback;
        private float m_DelayTime;
        private int m_RepeatCount;
        private int m_CallbackTick;

        public int id { get; private set; } = kNoId;

        public bool isEnable { get; private set; } = true;

        /// <summary>The clock time after which the item is due.</summary>
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        public bool cacheFlag { get; set; }

        public static TimeItem Allocate(Run<int>? callback, float delayTime, int repeatCount)
        {
            var item = TakeLive();
            (item.m_Callback, item.m_DelayTime, item.m_RepeatCount) = (callback, delayTime, repeatCount);
            return item;
        }

        public static TimeItem Allocate(Run<float>? updateCallback)
        {
            var item = TakeLive();
            item.m_UpdateCallback = updateCallback;
            return item;
        }

        public float DelayTime() => m_DelayTime;

        /// <summary>
        /// Read after Fire has counted down: 3 goes to 2, 1, 0 and gives three calls, while a
        /// negative count never reaches 0.
        /// </summary>
        public bool NeedRepeat() => m_RepeatCount != 0;

        /// <summary>Silences the item. It stays where it is until the timer next reaches it.</summary>
        public void Cancel() => (isEnable, m_Callback, m_UpdateCallback) = (false, null, null);

        public void Recycle2Cache() => ObjectPool<TimeItem>.S.Recycle(this);

        public void OnCacheReset()
        {
            // Must come before the id is reset. From then on a stale id finds nothing, so it
            // cannot cancel the object's next use.
            m_TimeItemMap.Remove(id);
            (id, isEnable, heapIndex) = (kNoId, true, 0);
            (m_Callback, m_UpdateCallback, m_CallbackTick) = (null, null, 0);
        }

        internal static TimeItem? Find(int id) => m_TimeItemMap.GetValueOrDefault(id);

        internal void Fire()
        {
            m_CallbackTick++;
            // The callback may cancel its own item, which is why the timer checks isEnable again
            // after Fire.
            EngineLog.Guard(static item => item.m_Callback?.Invoke(item.m_CallbackTick), this);
            if (m_RepeatCount > 0) m_RepeatCount--;
        }

        internal void Update(float deltaTime) =>
            EngineLog.Guard(static call => call.m_UpdateCallback?.Invoke(call.deltaTime), (m_UpdateCallback, deltaTime));

        private static TimeItem TakeLive()
        {
            // The pool returns null at its creation limit; a plain new item then keeps posting
            // possible.
            var item = ObjectPool<TimeItem>.S.Allocate() ?? new TimeItem();
            item.id = ++m_NextID;
            m_TimeItemMap.Add(item.id, item);
            return item;
        }
    }
}
