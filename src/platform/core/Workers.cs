namespace Solitaire.Platform;

/// <summary>
/// Where work runs beside the loop: on the thread pool, or on threads of the world's own that end with it. A world whose code is
/// unloaded while others go on needs its own: the library keeps state per thread for each of our types that its generics are made
/// with, as its array pool does for every array that a query builds, and what it leaves on the pool's threads, which outlive the
/// world, has been seen to crash the process once the world's code is gone.
/// </summary>
public static class Workers
{
    private static OwnThreads? m_own;

    /// <summary>From now on runs work aside on at most <paramref name="most"/> threads of this world's own.</summary>
    public static void UseOwnThreads(int most) => m_own ??= new OwnThreads(most);

    /// <summary>Lets what was queued run to its end, and then ends the world's own threads, before its code goes.</summary>
    /// <exception cref="AggregateException">Queued work threw, which on the pool would have ended the process.</exception>
    public static void EndOwnThreads()
    {
        // Work that the last of it queues still runs on them.
        try
        {
            m_own?.End();
        }
        finally
        {
            m_own = null;
        }
    }

    public static void Queue<TState>(Action<TState> work, TState state)
    {
        if (m_own is { } own) own.Start(() => work(state));
        else ThreadPool.QueueUserWorkItem(work, state, preferLocal: false);
    }

    /// <summary>Queues work that needs nothing of the caller's execution context, which on the pool then stays behind.</summary>
    public static void QueueUnbound<TState>(Action<TState> work, TState state)
    {
        if (m_own is { } own) own.Start(() => work(state));
        else ThreadPool.UnsafeQueueUserWorkItem(work, state, preferLocal: false);
    }

    public static Task<T> Run<T>(Func<T> work, CancellationToken token = default) =>
        m_own is { } own ? Task.Factory.StartNew(work, token, TaskCreationOptions.DenyChildAttach, own) : Task.Run(work, token);

    public static void For(int fromInclusive, int toExclusive, Action<int> body)
    {
        if (m_own is { } own) Parallel.For(fromInclusive, toExclusive, new ParallelOptions { TaskScheduler = own }, body);
        else Parallel.For(fromInclusive, toExclusive, body);
    }

    /// <summary>Threads that are started as work comes, up to a bound, and end with the world once all that it queued has run.</summary>
    private sealed class OwnThreads(int most) : TaskScheduler
    {
        private readonly Queue<Task> m_queued = [];
        private readonly List<Thread> m_threads = [];
        private readonly List<Exception> m_failures = [];
        private int m_idle;
        private bool m_isEnding;

        public override int MaximumConcurrencyLevel => most;

        public void Start(Action work) => Task.Factory.StartNew(() =>
        {
            try
            {
                work();
            }
            catch (Exception failure)
            {
                lock (m_failures) m_failures.Add(failure);
            }
        }, CancellationToken.None, TaskCreationOptions.DenyChildAttach, this);

        public void End()
        {
            while (true)
            {
                Thread[] threads;
                lock (m_queued)
                {
                    m_isEnding = true;
                    Monitor.PulseAll(m_queued);
                    threads = [.. m_threads];
                }
                if (threads.Length == 0) break;
                foreach (var thread in threads) thread.Join();
            }
            if (m_failures.Count > 0) throw new AggregateException("Work queued aside threw.", m_failures);
        }

        protected override void QueueTask(Task task)
        {
            lock (m_queued)
            {
                m_queued.Enqueue(task);
                if (m_idle > 0)
                {
                    Monitor.Pulse(m_queued);
                    return;
                }
                if (m_threads.Count >= most) return;
                var thread = new Thread(Serve) { IsBackground = true, Name = "Worker" };
                m_threads.Add(thread);
                thread.Start();
            }
        }

        // A task that waits for another, as a loop split over the threads does for its parts, runs the other itself, so that no
        // thread waits for work queued behind it. The thread that dequeues it later finds it done.
        protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

        protected override IEnumerable<Task> GetScheduledTasks()
        {
            lock (m_queued) return [.. m_queued];
        }

        private void Serve()
        {
            while (Next() is { } task) TryExecuteTask(task);
            lock (m_queued) m_threads.Remove(Thread.CurrentThread);
        }

        /// <summary>The next task; none once the world ends and every task queued has been run.</summary>
        private Task? Next()
        {
            lock (m_queued)
            {
                while (m_queued.Count == 0)
                {
                    if (m_isEnding) return null;
                    m_idle++;
                    Monitor.Wait(m_queued);
                    m_idle--;
                }
                return m_queued.Dequeue();
            }
        }
    }
}
