using System.Collections.Concurrent;

namespace Solitaire.Devkit;

/// <summary>Work that a command spreads over several apps at once, such as the cases of <c>./dev damage</c>.</summary>
public static class Jobs
{
    /// <summary>Runs each item once, on as many threads as asked, each taking the next item when it is done with one.</summary>
    /// <remarks>
    /// The threads are their own rather than the pool's: an app holds its job for many seconds while it waits on its own thread, and
    /// the pool would add threads for more jobs only slowly, and take them from the work that the apps themselves hand it.
    /// </remarks>
    public static void Run<T>(IEnumerable<T> items, int jobs, Action<T> run)
    {
        var queue = new ConcurrentQueue<T>(items);
        ConcurrentBag<Exception> failures = [];
        var threads = Enumerable.Range(0, Math.Clamp(queue.Count, 1, Math.Max(1, jobs)))
            .Select(index => new Thread(Work) { IsBackground = true, Name = $"Job {index + 1}" })
            .ToArray();
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();
        if (!failures.IsEmpty) throw new AggregateException(failures);

        void Work()
        {
            while (queue.TryDequeue(out var item))
            {
                try
                {
                    run(item);
                }
                catch (Exception exception)
                {
                    failures.Add(exception);
                }
            }
        }
    }
}
