namespace Solitaire.Game.Tests;

/// <summary>A host that keeps every call, answers from a table and never sends a message by itself.</summary>
public sealed class ScriptedHost : IHost
{
    public List<(string Method, object?[] Arguments)> Calls { get; } = [];

    /// <summary>Answers by method name.</summary>
    public Dictionary<string, object?> Answers { get; } = new(StringComparer.OrdinalIgnoreCase)
    {
        ["getAppVersion"] = "1.0.0",
        ["getCountryCode"] = "US",
        ["isTestOn"] = false,
        ["isOrganic"] = false,
        ["ISFacebookSupported"] = true,
        ["getToken"] = """{"userID":"ann","tokenString":"login-secret"}""",
    };

    public Dictionary<string, object> Remote { get; } = [];

    public List<object?[]> CallsOf(string method) =>
        [.. Calls.Where(call => call.Method.Equals(method, StringComparison.OrdinalIgnoreCase)).Select(call => call.Arguments)];

    /// <summary>The properties of each analytics event of that name.</summary>
    public List<string> Tracked(string name) => [.. CallsOf("track").Where(it => name.Equals(it[0])).Select(it => (string)it[1]!)];

    public object? Call(string className, string method, object?[] arguments)
    {
        Calls.Add((method, arguments));
        return className == HostClass.kAppConfig
            ? Remote.GetValueOrDefault((string)arguments[0]!) ?? arguments[1]
            : Answers.GetValueOrDefault(method);
    }
}
