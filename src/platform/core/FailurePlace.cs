using System.Diagnostics;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Solitaire.Platform;

/// <summary>Names where a failure came from in the words of the source: a method as it was written, and the object it ran for.</summary>
internal static class FailurePlace
{
    private static readonly string[] kOwnNamespaces = ["Solitaire", "Vexlon"];

    /// <summary>The innermost method of ours on the exception's stack, as "Type.Method"; null if none of ours is there.</summary>
    public static string? Of(Exception exception)
    {
        foreach (var frame in new StackTrace(exception, fNeedFileInfo: false).GetFrames())
        {
            if (frame.GetMethod() is { DeclaringType: { } type } method && Outermost(type) is { } owner && IsOurs(owner))
            {
                return $"{Plain(owner.Name)}.{Written(method, type)}";
            }
        }
        return null;
    }

    /// <summary>A behaviour or a node, also the first one in a tuple, by its place in the scene; anything else is not described.</summary>
    public static string? Describe(object? source) => source switch
    {
        Behaviour { HasNode: false } behaviour => $"{behaviour.GetType().Name} without a node", // Asking for its node would make one.
        Behaviour behaviour => $"{behaviour.GetType().Name} of '{behaviour.Node.Path}'",
        Node node => $"'{node.Path}'",
        ITuple tuple => Enumerable.Range(0, tuple.Length).Select(i => tuple[i]).Where(item => item is not ITuple).Select(Describe)
            .FirstOrDefault(description => description != null),
        _ => null,
    };

    private static bool IsOurs(Type type) =>
        type.Namespace is { } name && kOwnNamespaces.Any(own => name == own || name.StartsWith(own + ".", StringComparison.Ordinal));

    // The compiler nests its state machines, lambdas and closures inside the type that the code was written in.
    private static Type? Outermost(Type type)
    {
        for (var at = type; at != null; at = at.DeclaringType)
        {
            if (!at.Name.StartsWith('<')) return at;
        }
        return null;
    }

    private static string Written(MethodBase method, Type type)
    {
        if (method.Name != "MoveNext") return Source(method.Name);
        for (var at = type; at.Name.StartsWith('<'); at = at.DeclaringType!)
        {
            if (Source(at.Name) is { Length: > 0 } machine) return machine; // An async method or an iterator.
        }
        return method.Name;
    }

    /// <summary>"&lt;Open&gt;b__3_0" (a lambda in Open) and "&lt;Open&gt;d__7" (its state machine) are Open; "&lt;Open&gt;g__Fill|2_0" is Fill.</summary>
    private static string Source(string name)
    {
        if (!name.StartsWith('<')) return name;
        int depth = 0, close = 0;
        for (; close < name.Length; close++)
        {
            depth += name[close] switch { '<' => 1, '>' => -1, _ => 0 };
            if (depth == 0) break;
        }
        if (close >= name.Length) return name;

        string rest = name[(close + 1)..];
        return rest.StartsWith("g__", StringComparison.Ordinal) ? rest[3..].Split('|')[0] : Source(name[1..close]);
    }

    private static string Plain(string typeName) => typeName.Split('`')[0];
}
