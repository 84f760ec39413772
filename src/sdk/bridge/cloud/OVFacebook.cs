/*
 * Passes login, logout and analytics events to the host and reports the outcome of a login through
 * eventLogin. Login subscribes to the messenger for one answer; OnLoginEvent unsubscribes and
 * wraps the JSON in a Token, which subscribers should test with isValid.
 */
using System.Diagnostics.CodeAnalysis;

namespace Solitaire.Sdk;

/// <summary>The social login and the social network's analytics events.</summary>
public static class OVFacebook
{
    private static readonly HostClass OVFacebook_Android = new(HostClass.kFacebook);

    public delegate void LoginCallback(Token loginToken);

    /// <summary>A login. One that was cancelled or cannot be read has neither value.</summary>
    public readonly struct Token
    {
        public Token(string? json)
        {
            var login = JsonHelper.ToObject(json);
            // Both keys must be there before either is read, so half a login leaves both values
            // null.
            if (!JsonHelper.ContainsKey(login, "userID") || !JsonHelper.ContainsKey(login, "tokenString")) return;
            userId = JsonHelper.GetString(login, "userID");
            token = JsonHelper.GetString(login, "tokenString");
        }

        public string? userId { get; }

        public string? token { get; }

        /// <summary>
        /// Empty strings fail too, as does a default Token. After a true result the compiler treats
        /// both values as not null.
        /// </summary>
        [MemberNotNullWhen(true, nameof(userId), nameof(token))]
        public bool isValid() => !string.IsNullOrEmpty(userId) && !string.IsNullOrEmpty(token);
    }

    public static event LoginCallback? eventLogin;

    public static bool ISFacebookSupported() => OVFacebook_Android.Call<bool>("ISFacebookSupported");

    /// <summary>The current login as JSON, for <see cref="Token"/> to read.</summary>
    public static string GetToken() => OVFacebook_Android.Call<string>("getToken");

    public static void Login(string permissions = """["public_profile"]""")
    {
        // Removing before adding keeps a single subscription when Login is called again before the
        // first answer.
        PXVelderMessenger.eventPlatformLogin -= OnLoginEvent;
        PXVelderMessenger.eventPlatformLogin += OnLoginEvent;
        OVFacebook_Android.CallAway("login", permissions);
    }

    public static void Logout() => OVFacebook_Android.Call("logout");

    public static void LogEvent(string eventId, string paramsJson) => OVFacebook_Android.Call("logEvent", eventId, paramsJson);

    private static void OnLoginEvent(string json)
    {
        // Unsubscribing before the event lets a listener call Login again without losing the new
        // subscription.
        PXVelderMessenger.eventPlatformLogin -= OnLoginEvent;
        eventLogin?.Invoke(new Token(json));
    }
}
