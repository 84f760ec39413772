using System.Reflection;

namespace Solitaire.Host;

/// <summary>
/// Answers every call of the bridge on this machine: no network, no money. A call goes to the public method of that name in one of
/// its class's services, and to the journal if it is a report.
/// </summary>
public sealed class DesktopHost : IHost
{
    /// <summary>Calls that prepare or tune something a phone has and this host does not: a network, an ad cache, a back gesture.</summary>
    private static readonly HashSet<(string Class, string Method)> kNothingToDo =
    [
        (HostClass.kTemplate, "doInitSdk"),
        (HostClass.kTemplate, "cacheStartInterstitial"),
        (HostClass.kTemplate, "enablePlacementSubs"),
        (HostClass.kSystem, "setEnableSlideBack"),
        (HostClass.kCloud, "start"),
        (HostClass.kCloudClient, "init"),
        (HostClass.kCloudClient, "setDebug"),
    ];

    private readonly Journal m_journal = new(Application.DataFolder);
    private readonly ILookup<(string Class, string Method), (object Service, MethodInfo Method)> m_methods;

    private DesktopHost()
    {
        var settings = HostSettings.Load(Application.DataFolder);
        var state = HostState.Load(Application.DataFolder);
        var layer = new HostLayer().Stretched().Under(Scene.Persistent);
        var cloudFolder = new CloudFolder(settings.CloudFolder, state);
        cloudFolder.Purge();
        var ads = new AdService(settings, state, layer);
        var permissions = new PermissionService(settings, state, layer);
        var signIn = new SignInService(cloudFolder, state, layer);
        var dialogs = new DialogService(layer);

        (string Class, object Service)[] services =
        [
            (HostClass.kTemplate, new DeviceService(settings, state, layer)),
            (HostClass.kTemplate, ads),
            (HostClass.kTemplate, permissions),
            (HostClass.kTemplate, dialogs),
            (HostClass.kPermissions, permissions),
            (HostClass.kShare, dialogs),
            (HostClass.kReview, dialogs),
            (HostClass.kBilling, new StoreService(state, OrderBook.Load(Application.DataFolder, state), layer, ads.HideBanner)),
            (HostClass.kFacebook, signIn),
            (HostClass.kCloudClient, new CloudService(cloudFolder, state, signIn)),
            (HostClass.kAppConfig, new RemoteConfigService(settings)),
            (HostClass.kABTest, new ABTestService(settings)),
            (HostClass.kStats, new StatsService(settings, state)),
            (HostClass.kAnalytics, new AnalyticsService(state)),
            (HostClass.kAdjust, new AttributionService(settings, state)),
        ];
        m_methods = services
            .SelectMany(it => MethodsOf(it.Service), (it, method) => (it.Class, it.Service, Method: method))
            .ToLookup(it => (it.Class, it.Method.Name), it => (it.Service, it.Method));
    }

    /// <summary>Puts a host behind the bridge, with its files in the app's data folder. It outlives a restart of the app.</summary>
    public static void Install() => Bridge.Connect(new DesktopHost());

    public object? Call(string className, string method, object?[] arguments)
    {
        if (kNothingToDo.Contains((className, method))) return null;
        if (Journal.IsReport(className, method))
        {
            m_journal.Write(className, method, arguments);
            return null;
        }

        foreach (var (service, candidate) in m_methods[(className, method)])
        {
            if (Accepts(candidate, arguments)) return candidate.Invoke(service, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        throw new MissingMethodException(
            $"The host has no method {className}.{method} for ({string.Join(", ", arguments.Select(NameOf))}).");
    }

    private static MethodInfo[] MethodsOf(object service) =>
        service.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);

    private static bool Accepts(MethodInfo method, object?[] arguments) =>
        method.GetParameters().Select(parameter => parameter.ParameterType).SequenceEqual(arguments.Select(TypeOf));

    private static Type TypeOf(object? argument) => argument?.GetType() ?? typeof(string);

    private static string NameOf(object? argument) => TypeOf(argument).Name;
}
