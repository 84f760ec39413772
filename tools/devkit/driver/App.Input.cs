using System.Runtime.CompilerServices;

namespace Solitaire.Devkit;

// What a player does. A name is a node's name or the end of its path; one that cannot be reached is an InvalidOperationException.
partial class App
{
    public App Wait(double seconds) => Run(() => Driver.Current.Run(seconds));

    /// <summary>Runs frames until a condition, which is evaluated inside the app as by <see cref="Get"/>, holds.</summary>
    /// <exception cref="TimeoutException">It did not within the limit, in seconds of the app's time.</exception>
    public App WaitUntil(Func<bool> condition, double limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Run(() => Driver.Current.Await(condition, limit, what));

    /// <summary>Runs frames until a tap would reach the node, and it has come to rest.</summary>
    public App WaitFor(string name, double limit = 30) => Run(() => Driver.Current.AwaitReachable(name, limit));

    public App Tap(string name) => Run(() => Driver.Current.Tap(Reach.PointOn(name)));

    /// <summary>Taps at pixels from the top left.</summary>
    public App Tap(float x, float y) => Run(() => Driver.Current.Tap(new Vector2(x, y)));

    public App Drag(string name, string onto) => Run(() => Driver.Current.Drag(name, onto));

    public App Press(Key key) => Run(() => Driver.Current.Step(InputEvent.Press(key)));

    public App Type(string text) => Run(() => Driver.Current.Step(InputEvent.Type(text)));

    /// <summary>Turns the wheel over a node. Positive steps go down the page.</summary>
    public App Wheel(string name, float steps) =>
        Run(() => Driver.Current.Step(InputEvent.Wheel(Reach.PointOn(name), steps), InputEvent.Leave()));

    /// <summary>Minimises the window, and restores it after a while.</summary>
    public App Away(double seconds) => Run(() => Driver.Current.Away(seconds));

    public App Resize(int width, int height)
    {
        m_options = m_options with { Size = new WindowSize(width, height) };
        return Run(() => Screen.Resize(width, height));
    }

    /// <summary>Moves the machine to a zone of the system's, at the same moment. The zone holds across kills and relaunches.</summary>
    public App MoveTo(string zone)
    {
        m_options = m_options with { Zone = TimeZoneInfo.FindSystemTimeZoneById(zone) };
        return m_sandbox == null ? this : Run(() => Driver.Current.WallClock.Zone = TimeZoneInfo.FindSystemTimeZoneById(zone));
    }

    /// <summary>Sets the wall clock to a local reading, or to a UTC date. It also works between a kill and the next start.</summary>
    public App SetClock(DateTime now)
    {
        m_options = m_options with { Now = now };
        return m_sandbox == null ? this : Run(() => Driver.Current.SetClock(now));
    }
}
