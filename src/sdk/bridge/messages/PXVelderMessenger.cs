using System.Collections.Frozen;
using System.Reflection;
using System.Text.Json;

namespace Solitaire.Sdk;

/// <summary>Receives the host's messages, one public method to a message, and turns them into static events.</summary>
public partial class PXVelderMessenger : Behaviour
{
    private static readonly FrozenDictionary<string, Action<PXVelderMessenger, string>> kHandlers = typeof(PXVelderMessenger)
        .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
        .ToFrozenDictionary(method => method.Name, method => method.CreateDelegate<Action<PXVelderMessenger, string>>());

    public static bool applicationIsQuitting { get; set; }

    protected override void OnAppQuit() => applicationIsQuitting = true;

    /// <summary>
    /// Runs a message's handler. A bad message is the host's fault: it is logged and must not count as a crash of the app.
    /// </summary>
    internal void Receive(string method, string payload)
    {
        try
        {
            if (kHandlers.TryGetValue(method, out var handler)) handler(this, payload);
            else Log.Error($"The host sent the unknown message '{method}'.");
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            Log.Error($"The host's message '{method}' is malformed: {exception.Message}");
        }
    }
}

/// <summary>The messenger under the name by which a scene may carry it.</summary>
public sealed class VelderMessenger : PXVelderMessenger;
