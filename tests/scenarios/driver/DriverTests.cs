using System.Reflection;

namespace Solitaire.Scenarios;

/// <summary>The driver itself, on a small scene whose every tap is stored as a preference.</summary>
public sealed class DriverTests
{
    [Fact]
    public void Apps_share_nothing_and_values_cross_as_the_callers_own_types()
    {
        using var first = Stage();
        using var second = Stage();
        var notice = new LogNotice("captured", "", LogType.Warning);
        first.Run(static () => Time.Scale = 0).Wait(2);

        Assert.Equal((0, 1), (first.Get(static () => Time.Scale), second.Get(static () => Time.Scale)));
        Assert.Equal([notice with { Type = LogType.Info }], first.Get(() => new List<LogNotice> { notice with { Type = LogType.Info } }));
        Assert.Throws<InvalidOperationException>(() => first.Get(static () => Scene.Root));
    }

    [Theory]
    [InlineData("Half", "Half")]
    [InlineData("Twin", "Twin")]
    [InlineData("Lid/Caption", "Lid")]
    public void A_tap_finds_an_uncovered_point_and_prefers_a_button(string name, string tapped)
    {
        using var app = Stage().Tap(name);
        Assert.Equal(tapped, app.Preference("tapped"));
    }

    [Theory]
    [InlineData("Buried", "covered by 'MainCanvas/Lid'")]
    [InlineData("Off", "hidden")]
    [InlineData("Clear", "hidden")]
    [InlineData("Outside", "out of reach")]
    [InlineData("alf", "Nothing is called")]
    public void A_tap_that_a_finger_could_not_make_is_refused(string name, string reason)
    {
        using var app = Stage();
        Assert.Contains(reason, Assert.Throws<InvalidOperationException>(() => app.Tap(name)).Message);
        Assert.Equal(["Half", "Lid", "Twin"], app.State.Buttons);
    }

    [Fact]
    public void A_quit_runs_the_hooks_and_a_kill_keeps_only_what_had_time_to_be_saved()
    {
        using var app = Stage().Tap("Half").Wait(1).Tap("Lid").Kill().Start();
        Assert.Equal(("Half", null), (app.Preference("tapped"), app.Preference("quit")));

        app.Tap("Lid").Relaunch();
        Assert.Equal(("Lid", 1), (app.Preference("tapped"), app.Preference("quit")));
    }

    [Fact]
    public void The_wall_clock_is_local_and_runs_on_through_absences_and_relaunches()
    {
        var zone = TimeZoneInfo.CreateCustomTimeZone("West", TimeSpan.FromHours(-8), null, null);
        using var app = Stage(new AppOptions { Zone = zone, Now = new DateTime(2027, 12, 31, 23, 0, 0) }).Away(3600).Relaunch();
        Assert.Equal((new DateTime(2028, 1, 1), 8), app.Get(static () => (Clock.Today, Clock.UtcNow.Hour)));
    }

    [Fact]
    public void An_error_that_nobody_took_fails_the_run()
    {
        var app = Stage().Run(static () => Log.Error("unnoticed"));
        Assert.Contains("unnoticed", Assert.Throws<InvalidOperationException>(app.Dispose).Message);
    }

    [Fact]
    public void Every_line_of_the_protocol_gets_one_answer_and_a_bad_one_ends_nothing()
    {
        (string Command, string Answer)[] talk =
        [
            ("""set name "two words" """, """{"ok":true}"""),
            ("get name", """{"ok":true,"value":"two words"}"""),
            ("set rate 0.5", """{"ok":true}"""),
            ("get rate", """{"ok":true,"value":0.5}"""),
            ("set\trate 2.0", """{"ok":true}"""),
            ("get rate", """{"ok":true,"value":2.0}"""),
            ("tap -1 5", """{"ok":false,"error":"-1 5 is outside the window."}"""),
            ("wait NaN", """{"ok":false,"error":"'NaN' is not a number."}"""),
            ("fly away", """{"ok":false,"error":"'fly away' is not a command."}"""),
            ("get tapped", """{"ok":true,"value":null}"""),
            ("resize 1080x1920", """{"ok":true}"""),
            ("tap 540 960", """{"ok":true}"""),
            ("get tapped", """{"ok":true,"value":"Lid"}"""),
            ("state", """{"ok":true,"forms":[],"buttons":["Half","Lid","Twin"],"texts":["Lift"],"round":null,"errors":[]}"""),
            ("quit", """{"ok":true}"""),
        ];
        using var app = Stage();
        var answers = new StringWriter();
        new Protocol(app).Serve(new StringReader(string.Join('\n', talk.Select(line => line.Command).Append("state"))), answers);
        Assert.Equal(talk.Select(line => line.Answer), answers.ToString().TrimEnd().Split(Environment.NewLine));
    }

    /// <summary>
    /// The pool's threads outlive every app, whose code is unloaded when it ends. Thread statics of that code stay behind on them, and
    /// in long runs of many apps they have been seen to corrupt the statics of the apps that go on.
    /// </summary>
    [Fact]
    public void The_code_that_apps_run_keeps_nothing_per_thread()
    {
        var perThread =
            from assembly in OurAssemblies([typeof(App).Assembly, typeof(DriverTests).Assembly])
            from type in assembly.GetTypes()
            from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            where field.IsDefined(typeof(ThreadStaticAttribute))
                || (field.FieldType.IsGenericType && field.FieldType.GetGenericTypeDefinition() == typeof(ThreadLocal<>))
            select $"{type.FullName}.{field.Name}";
        Assert.Empty(perThread);
    }

    /// <summary>
    /// The library keeps state per thread for the generics that our types make, such as the array pool behind a query's results,
    /// and the pool's threads outlive every app: what an app did aside on them has crashed the process once its code was unloaded.
    /// </summary>
    [Fact]
    public void Work_that_an_app_does_aside_runs_on_threads_that_end_with_it()
    {
        var app = Stage();
        var threads = app.Get(static () =>
        {
            var queued = new TaskCompletionSource<Thread>();
            Workers.Queue(static done => done.SetResult(Thread.CurrentThread), queued);
            return new[] { Workers.Run(static () => Thread.CurrentThread).Result, queued.Task.Result };
        });
        Assert.DoesNotContain(threads, thread => thread.IsThreadPoolThread);

        app.Dispose();
        Assert.DoesNotContain(threads, thread => thread.IsAlive);
    }

    /// <summary>On the pool, work queued aside that throws ends the process; on the app's own threads, it ends the app in error.</summary>
    [Fact]
    public void Work_queued_aside_that_throws_fails_the_end_of_its_app()
    {
        var app = Stage().Run(static () => Workers.Queue(static message => throw new InvalidOperationException(message), "lost"));
        var failure = Assert.Throws<AggregateException>(app.Kill);
        Assert.Equal("lost", Assert.Single(failure.InnerExceptions).Message);
        Assert.True(app.HasEnded);
        app.Dispose();
    }

    /// <summary>The assemblies that each app loads a copy of, from the given ones through what they reference.</summary>
    private static HashSet<Assembly> OurAssemblies(Assembly[] roots)
    {
        HashSet<Assembly> found = [];
        var next = new Queue<Assembly>(roots);
        while (next.TryDequeue(out var assembly))
        {
            if (!found.Add(assembly)) continue;
            foreach (var name in assembly.GetReferencedAssemblies().Where(Sandbox.Isolates)) next.Enqueue(Assembly.Load(name));
        }
        return found;
    }

    private static App Stage(AppOptions? options = null) => App.Install(options).Start(static () => Scene.Root.Holding(
        Target("Buried").At(150, 0),
        Target("Half").At(-220, 0),
        Target("Lid").Sized(500).Holding(new Text("<size=50>Lift</size>").Named("Caption").Sized(200)),
        Target("Twin").At(0, 600),
        new Node("Twin").Sized(100).At(0, -600),
        Target("Off").At(0, 800).Hidden(),
        Target("Clear").At(0, -800).Faded(0),
        Target("Outside").At(2000, 0)));

    private static Node Target(string name) => new Node(name).Sized(100).With(new Recorder());

    private sealed class Recorder : Behaviour, ITapHandler
    {
        public void OnTapped(PointerEvent pointer) => Preferences.SetString("tapped", Node.Name);

        protected override void OnAppQuit() => Preferences.SetInt("quit", 1);
    }
}
