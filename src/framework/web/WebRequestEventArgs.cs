/*
 * Carries the outcome of one web request to listeners on the event bus. WebRequestComponent polls
 * its tasks in OnFrame, calls Create on the type that fits the result, and fires what it returns.
 * UserData is the object given to AddWebRequest, handed back as it came, so a listener can tell
 * its own answers apart.
 */
namespace Solitaire.Framework;

/// <summary>A web request was answered.</summary>
public sealed class WebRequestSuccessEventArgs : GameEventArgs<WebRequestSuccessEventArgs>
{
    public byte[] ResponseBytes { get; private set; } = [];

    public object? UserData { get; private set; }

    public override void Clear() => (ResponseBytes, UserData) = ([], null);

    internal static WebRequestSuccessEventArgs Create(byte[] responseBytes, object? userData)
    {
        var e = Acquire();
        (e.ResponseBytes, e.UserData) = (responseBytes, userData);
        return e;
    }
}

/// <summary>A web request was refused, cut off or timed out.</summary>
public sealed class WebRequestFailureEventArgs : GameEventArgs<WebRequestFailureEventArgs>
{
    public string ErrorMessage { get; private set; } = "";

    public object? UserData { get; private set; }

    public override void Clear() => UserData = null;

    internal static WebRequestFailureEventArgs Create(string errorMessage, object? userData)
    {
        var e = Acquire();
        (e.ErrorMessage, e.UserData) = (errorMessage, userData);
        return e;
    }
}
