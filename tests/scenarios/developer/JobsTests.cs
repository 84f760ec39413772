/*
 * Checks that Jobs.Run has exactly as many items under way at once as it is given jobs, by making
 * the items wait for each other at a barrier.
 */
namespace Solitaire.Scenarios;

public sealed class JobsTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(9)]
    public void As_many_items_run_at_once_as_there_are_jobs(int jobs)
    {
        using var together = new Barrier(jobs);
        int running = 0, most = 0;
        // With 6 jobs, 12 items fill the barrier exactly twice, so no item is left waiting.
        Jobs.Run([.. Enumerable.Range(0, 2 * jobs)], jobs, _ =>
        {
            int now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            Assert.True(together.SignalAndWait(TimeSpan.FromSeconds(20)), $"Fewer than {jobs} items ran at once.");
            Interlocked.Decrement(ref running);
        });
        Assert.Equal(jobs, most);
    }

    private static void InterlockedMax(ref int most, int value)
    {
        for (int seen = most; value > seen; seen = most) Interlocked.CompareExchange(ref most, value, seen);
    }
}
