/*
 * Checks that a forgotten flow's exception reaches the error log, while a flow still waiting on a
 * destroyed node's lifetime ends unlogged.
 */
namespace Solitaire.Platform.Tests;

public sealed class WaitTests
{
    [Fact]
    public void An_unwatched_flow_logs_its_failure_but_ends_silently_with_its_node()
    {
        using var world = new TestWorld();
        var node = new Node("Form").Under(Scene.Root);
        FailAfter(1).Forget();
        FailAfter(3).Forget();

        world.Run(2);
        // The first flow has thrown by now and the second still waits; the run after this passes
        // second 3, when it would have thrown.
        node.Destroy();
        world.Run(2);

        Assert.Equal(["InvalidOperationException: after 1 (thrown in WaitTests.FailAfter)"], world.TakeErrors());

        async Task FailAfter(int seconds)
        {
            await Wait.Seconds(seconds, node.Lifetime);
            throw new InvalidOperationException($"after {seconds}");
        }
    }
}
