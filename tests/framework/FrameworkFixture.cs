/*
 * Sets up a TestWorld, puts the framework's components into its scene and gives derived tests a
 * journal of what their hooks saw. Launch builds the components once for the constructor and is
 * also handed to BaseComponent, so that a restart can build them anew.
 */
namespace Solitaire.Framework.Tests;

/// <summary>A world with the framework's components in it, and a journal for what the test's hooks see.</summary>
public abstract class FrameworkFixture : IDisposable
{
    /// <summary>
    /// Property initializers run before this body, so World exists when Launch fills the scene.
    /// Constructors of derived classes run after it and can use the components.
    /// </summary>
    protected FrameworkFixture() => Launch();

    protected TestWorld World { get; } = new();

    protected List<string> Journal { get; } = [];

    protected string Seen => string.Join(' ', Journal);

    public void Dispose() => World.Dispose();

    /// <summary>
    /// Looks the component up on each call, so callers do not hold on to one that a restart has
    /// replaced.
    /// </summary>
    protected static T The<T>() where T : FrameworkComponent => ComponentRegistry.Require<T>();

    private static void Launch() => Scene.Root.Holding(
        new BaseComponent(Launch), new EventComponent(), new ObjectPoolComponent(), new ResourceComponent(), new DataTableComponent(),
        new SoundComponent(), new WebRequestComponent(), new UIComponent(() => new PlainGroup()), new ProcedureComponent());

    private sealed class PlainGroup : UIGroupHelperBase
    {
        public override void SetDepth(int depth) => Node.SortingOrder = depth;
    }
}
