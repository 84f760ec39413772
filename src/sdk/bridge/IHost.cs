namespace Solitaire.Sdk;

/// <summary>
/// Whatever stands behind the bridge: it is called by class and method name and answers through <see cref="Bridge.Send"/>.
/// </summary>
public interface IHost
{
    /// <summary>Runs one method. Arguments and results are texts, booleans, ints, longs and floats.</summary>
    /// <exception cref="MissingMethodException">The host has no such class, or the class no method for these arguments.</exception>
    object? Call(string className, string method, object?[] arguments);
}
