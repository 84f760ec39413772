/*
 * Tests the order, waiting and cancellation of the handlers that TasksManagerComponent runs for
 * one stage. Each Probe waits a second and writes its name at the start, with a slash at the end
 * and with an exclamation mark when tidying up, so the list of calls shows the whole course of a
 * run.
 */
namespace Solitaire.Game.Tests;

public sealed class PipelineTests : IDisposable
{
    private const EnumTaskType kStage = EnumTaskType.MainPageAutoRewardUI;

    private readonly TestWorld m_world = new();
    private readonly TasksManagerComponent m_pipeline = new();
    private readonly List<string> m_calls = [];

    private string Calls => string.Join(' ', m_calls);

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void Handlers_run_by_priority_then_by_creation_and_only_parallel_ones_are_not_waited_for()
    {
        m_pipeline.AddTasks([new Probe("c", 9, m_calls), new Probe("a", 1, m_calls, parallel: true), new Probe("b", 1, m_calls)]);

        var run = m_pipeline.RunMainGameTaskAsync(kStage, CancellationToken.None);
        // Before any frame has run, a has started without being waited for and b right behind it;
        // c must wait for b.
        Assert.Equal("a b", Calls);
        // b ends after 1 s and c, started then, after 2 s.
        m_world.Run(2.1);

        Assert.Equal("a b /a /b c /c", Calls);
        Assert.True(run.IsCompletedSuccessfully);
    }

    [Fact]
    public void Cancelling_starts_nothing_more_and_has_every_handler_tidy_up()
    {
        m_pipeline.AddTasks([new Probe("a", 1, m_calls), new Probe("b", 2, m_calls)]);
        using var stream = new CancellationTokenSource();
        var run = m_pipeline.RunMainGameTaskAsync(kStage, stream.Token);

        stream.Cancel();
        m_pipeline.CancelMainPageUndoneAsyncTask(kStage);
        // A run begun with a cancelled token ends normally and starts nothing, whereas the one cut
        // short counts as cancelled.
        var late = m_pipeline.RunMainGameTaskAsync(kStage, stream.Token);
        m_world.Run(3);

        // b never started, yet its tidying up runs too.
        Assert.Equal("a !a !b", Calls);
        Assert.True(run.IsCanceled && late.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_parallel_handler_that_throws_at_once_does_not_end_the_run()
    {
        m_pipeline.AddTasks([new Thrower(), new Probe("a", 2, m_calls)]);

        var run = m_pipeline.RunMainGameTaskAsync(kStage, CancellationToken.None);
        m_world.Run(1.1);

        Assert.True(run.IsCompletedSuccessfully);
        Assert.Equal("a /a", Calls);
    }

    private sealed class Thrower : BaseTaskBehaviour
    {
        /// <summary>
        /// Throws from the call itself, before there is a task that could carry the exception.
        /// </summary>
        public Thrower() => HandleAsync(kStage, 1, _ => throw new OperationCanceledException(), parallel: true);
    }

    private sealed class Probe : BaseTaskBehaviour
    {
        public Probe(string name, int priority, List<string> calls, bool parallel = false) => HandleAsync(kStage, priority, async token =>
        {
            calls.Add(name);
            await Wait.Seconds(1, token);
            calls.Add("/" + name);
        }, parallel, onCancel: () => calls.Add("!" + name));
    }
}
