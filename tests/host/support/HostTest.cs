namespace Solitaire.Host.Tests;

/// <summary>The real host and SDK layer under a fake app, played through taps on the host's panels.</summary>
public abstract class HostTest : IDisposable
{
    protected HostTest() => DesktopHost.Install();

    protected TestWorld World { get; private set; } = new();
    protected FakeApp App { get; } = new();

    public virtual void Dispose() => World.Dispose();

    /// <summary>Starts the host again on the same folder, as the next launch would, perhaps with new settings.</summary>
    protected void Relaunch(string? settings = null)
    {
        if (settings != null) File.WriteAllText(PathOf("host.json"), settings);
        Scene.Find("Host")!.DestroyNow();
        DesktopHost.Install();
    }

    /// <summary>Goes on as another install, with a data folder of its own.</summary>
    protected void MoveToAnotherComputer(string settings)
    {
        World.Dispose();
        World = new TestWorld(seed: 2);
        File.WriteAllText(PathOf("host.json"), settings);
        DesktopHost.Install();
    }

    protected string PathOf(string file) => Path.Combine(World.Folder, file);

    /// <summary>Lets a panel come up, taps it, and lets the answer arrive.</summary>
    protected void Tap(string name)
    {
        World.Run(1);
        World.Tap(Scene.Find(name) ?? throw new InvalidOperationException($"There is no '{name}'."));
        World.Run(0.5);
    }

    protected void Back()
    {
        World.Run(1);
        World.Step(InputEvent.Press(Key.Escape));
        Assert.False(Keyboard.WasPressed(Key.Escape));
        World.Run(0.5);
    }
}
