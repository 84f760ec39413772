namespace Solitaire.Sdk.Tests;

/// <summary>
/// A world with a fake app on one side of the SDK layer, and on the other a host that records calls and answers from a table.
/// </summary>
public abstract class SdkTest : IHost, IDisposable
{
    private readonly List<(string Method, object?[] Arguments)> m_calls = [];

    protected SdkTest() => Bridge.Connect(this);

    protected TestWorld World { get; } = new();
    protected FakeApp App { get; } = new();
    protected Dictionary<string, object> Remote { get; } = [];

    protected Dictionary<string, object> Answers { get; } = new()
    {
        ["isIAPNoAD"] = false,
        ["isTestOn"] = false,
        ["isAdPresent"] = false,
        ["isOrganic"] = true,
        ["hasAdWithGrades"] = true,
        ["hasOrvaneInterstitialOnly"] = true,
        ["cacheCount"] = 1,
        ["getCountryCode"] = "US",
        ["getToken"] = "token",
        ["getDeviceId"] = "device",
        ["adjustGetAdid"] = "adid",
        ["getSafeAreaBottom"] = 0,
        ["getAdHeight"] = 25f,
    };

    object? IHost.Call(string className, string method, object?[] arguments)
    {
        m_calls.Add((method, arguments));
        if (method.StartsWith("getGameFunctionSetting")) return Remote.GetValueOrDefault((string)arguments[0]!, arguments[1]!);
        var answer = Answers.GetValueOrDefault(method);
        return answer is Func<object?[], object> compute ? compute(arguments) : answer;
    }

    public virtual void Dispose() => World.Dispose();

    /// <summary>The arguments of each call of these methods so far, joined by blanks.</summary>
    protected string[] Calls(params string[] methods) =>
        [.. m_calls.Where(call => methods.Contains(call.Method)).Select(call => string.Join(' ', call.Arguments))];

    protected void Hear(string message, string payload = "")
    {
        Bridge.Send(message, payload);
        World.Step();
    }
}
