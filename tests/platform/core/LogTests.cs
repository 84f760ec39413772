/*
 * Checks how failures and errors become notices: what their text says, on which thread listeners
 * hear them, and in which order. Failures reach the log from a behaviour's frame, from Log.Guard
 * and from a forgotten task. Log.RunAside keeps the notices of its work until that work has ended
 * and then tells them on the loop, which here is the test's own thread calling Step. The tests
 * collect the texts with TakeErrors.
 */
namespace Solitaire.Platform.Tests;

public sealed class LogTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_failure_that_nobody_handled_says_what_failed_where_on_what_and_why()
    {
        new Node("Table", new Dealer()).Under(Scene.Root);
        m_world.Step();
        // The exception starts inside the library, yet the notice has to name the caller here, and
        // the method rather than its lambda.
        Log.Guard(() => _ = Array.Empty<int>().First());
        Log.Guard(static () => throw new Silent());
        // The task fails after half a second, so the run below must last longer for its notice to
        // arrive.
        FailLater().Forget();
        m_world.Run(1);

        // The dealer fails anew in every frame, so repeats are removed; Distinct keeps the order
        // of first appearance.
        Assert.Equal(string.Join('\n',
        [
            "InvalidOperationException: The stock is empty. (thrown in Dealer.Deal, on Dealer of 'MainCanvas/Table/Dealer')",
            "InvalidOperationException: Sequence contains no elements (thrown in LogTests."
                + $"{nameof(A_failure_that_nobody_handled_says_what_failed_where_on_what_and_why)})",
            "Silent: no reason was given (thrown in LogTests.A_failure_that_nobody_handled_says_what_failed_where_on_what_and_why)",
            "TimeoutException: The deal took too long. (thrown in LogTests.FailLater)",
        ]), string.Join('\n', m_world.TakeErrors().Distinct()));

        static async Task FailLater()
        {
            await Wait.Seconds(0.5f);
            throw new TimeoutException("The deal took too long.");
        }
    }

    [Fact]
    public void Describing_a_failure_of_a_behaviour_that_has_no_node_gives_it_none()
    {
        var dealer = new Dealer();
        Log.Guard(dealer.Deal);

        Assert.Equal(
            "InvalidOperationException: The stock is empty. (thrown in Dealer.Deal, on Dealer without a node)",
            Assert.Single(m_world.TakeErrors()));
        // Describing the failure looks for the behaviour's node and must not create one on the
        // way.
        Assert.False(dealer.HasNode);
    }

    [Fact]
    public void Work_run_aside_tells_its_notices_on_the_loop_once_it_has_ended_and_holds_back_no_one_elses()
    {
        using var logged = new ManualResetEventSlim();
        using var finish = new ManualResetEventSlim();
        // The work logs and then blocks until finish is set, so the test can look at the log while
        // the work is surely still running.
        var aside = Log.RunAside(() =>
        {
            Log.Error("aside");
            logged.Set();
            finish.Wait();
            return 1;
        });
        logged.Wait();
        ErrorOnAnotherThread("beside");
        Log.Error("loop");
        // "aside" has been logged by now but is held back, while notices from another thread and
        // from the loop pass at once.
        var whileRunning = m_world.TakeErrors();

        finish.Set();
        // Stepping is what lets the held notices be told, so simply waiting for the task would not
        // do. The time limit keeps a failure from hanging the run.
        Assert.True(SpinWait.SpinUntil(() => { m_world.Step(); return aside.IsCompleted; }, TimeSpan.FromSeconds(30)));
        ErrorOnAnotherThread("after");

        Assert.Equal(["beside", "loop"], whileRunning);
        Assert.Equal(["aside", "after"], m_world.TakeErrors());

        static void ErrorOnAnotherThread(string message)
        {
            // Joining the thread ensures that the message is logged before the next line of the
            // test, which fixes the order.
            var thread = new Thread(() => Log.Error(message));
            thread.Start();
            thread.Join();
        }
    }

    [Fact]
    public async Task Work_run_aside_within_work_run_aside_tells_its_notices_on_the_loop_too()
    {
        // Taken before the await, after which the test might continue on another thread.
        int loop = Environment.CurrentManagedThreadId;
        List<(string, int)> told = [];
        void Hear(LogNotice notice)
        {
            // The lock guards the list in case a notice does come from a worker thread, which is
            // the very failure looked for.
            lock (told) told.Add((notice.Message, Environment.CurrentManagedThreadId));
        }
        Log.Noticed += Hear;
        try
        {
            // The outer work waits for the inner result before it logs, so "inner" has to be told
            // first.
            var aside = Log.RunAside(() =>
            {
                int inner = Log.RunAside(() =>
                {
                    Log.Error("inner");
                    return 1;
                }).GetAwaiter().GetResult();
                Log.Error("outer");
                return inner + 1;
            });
            Assert.True(SpinWait.SpinUntil(() => { m_world.Step(); return aside.IsCompleted; }, TimeSpan.FromSeconds(30)));

            Assert.Equal(2, await aside);
            Assert.Equal([("inner", loop), ("outer", loop)], told);
            Assert.Equal(["inner", "outer"], m_world.TakeErrors());
        }
        finally
        {
            // The event is static, so a handler left behind would go on hearing the notices of
            // later tests.
            Log.Noticed -= Hear;
        }
    }

    private sealed class Silent() : Exception("");

    private sealed class Dealer : Behaviour
    {
        protected internal override void OnFrame() => Deal();

        public void Deal() => throw new InvalidOperationException("The stock is empty.");
    }
}
