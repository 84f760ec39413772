/*
 * Checks the two kinds of component singleton. Service takes a placed instance or builds its own
 * under a persistent path, while Placed holds the first instance put into the scene. The steps
 * within each test build on one another, since both keep their instance in static state.
 */
namespace Vexlon.Tests;

public sealed class SingletonTests : IDisposable
{
    private readonly TestWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void A_component_singleton_is_adopted_or_built_and_outlives_a_restart_but_not_the_quit()
    {
        var placed = new Service().Under(Scene.Root);
        Assert.Same(placed, Service.S);
        Assert.Equal(1, placed.Inits);

        // Forgets the placed instance, so the next read of S has to build one.
        placed.Reset();
        var built = Service.S;
        Scene.Clear();
        Assert.Same(built, Service.S);
        Assert.Equal(("Persistent/[Tools]/Service", 1), (built.Node.Path, built.Inits));
        // The [Tools] node is shared with Timer rather than made a second time.
        Assert.Same(built.Node.Parent, Timer.S.Node.Parent);

        built.Reset();
        Application.RunQuitHooks();
        // After the quit hooks S gives null instead of building a new instance.
        Assert.Null(Service.S);
    }

    [Fact]
    public void The_first_placed_component_stays_the_instance_until_it_is_destroyed()
    {
        var first = new Placed().Under(Scene.Root);
        // The latecomer leaves a notice, and its destruction must not clear the first instance.
        new Placed().Under(Scene.Root).Node.DestroyNow();
        Assert.Same(first, Placed.S);
        Assert.Contains("already set", Assert.Single(m_world.Notices).Message);
        first.Node.DestroyNow();
        Assert.Null(Placed.S);
    }

    [TMonoSingleton("[Tools]/Service")]
    private sealed class Service : TMonoSingleton<Service>
    {
        public int Inits { get; private set; }

        /// <summary>
        /// Counts through S, so S must already give this instance when the hook runs.
        /// </summary>
        public override void OnSingletonInit() => S.Inits++;
    }

    private sealed class Placed : SingletonComponent<Placed>;
}
