/*
 * Walks an object graph and rebuilds what belongs to isolated assemblies, with Twin finding the
 * destination's counterpart of each type. Copy picks the route: delegates go to Rebind, arrays to
 * CopyItems and other objects to CopyFields, and these come back to Copy for what they hold. One
 * dictionary, keyed by reference and new for each outer call, goes along, so an object met twice
 * is still one object in the copy.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Solitaire.Devkit;

/// <summary>
/// Carries a value into another load context, where each of our types has a twin. Values of shared types pass as they are;
/// the rest are rebuilt field by field.
/// </summary>
internal sealed class Copier(AssemblyLoadContext destination)
{
    private const BindingFlags kDeclared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly | BindingFlags.Instance;

    public object? Copy(object? value) => Copy(value, new Dictionary<object, object>(ReferenceEqualityComparer.Instance));

    private object? Copy(object? value, Dictionary<object, object> copies)
    {
        if (value is null or App) return null; // The lambdas of one method share a closure, so the driver may be in it unasked.
        if (value is Delegate code) return Rebind(code, Copy(code.Target, copies));
        // The class of a Type object is itself shared, so further down it would pass unchanged and
        // still name the source's type.
        if (value is Type type) return Twin(type);
        if (copies.TryGetValue(value, out var known)) return known;

        var twin = Twin(value.GetType());
        if (twin == value.GetType()) return value;
        if (twin.GetInterface(nameof(IHasNode)) != null)
            throw new InvalidOperationException($"A {twin.Name} cannot leave its app. Return the values that you need from it.");
        return value is Array items ? CopyItems(items, twin, copies) : CopyFields(value, twin, copies);
    }

    private Array CopyItems(Array items, Type twin, Dictionary<object, object> copies)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, items.Length);
        // Entered before the items are copied, so a cycle back to this array ends at the lookup in
        // Copy.
        copies[items] = copy;
        for (int i = 0; i < items.Length; i++) copy.SetValue(Copy(items.GetValue(i), copies), i);
        return copy;
    }

    private object CopyFields(object value, Type twin, Dictionary<object, object> copies)
    {
        var copy = copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Reflection leaves a base type's private fields out of a derived type's list, so each
        // level is read for itself.
        for (var type = value.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(kDeclared))
            {
                Twin(type).GetField(field.Name, kDeclared)!.SetValue(copy, Copy(field.GetValue(value), copies));
            }
        }
        return copy;
    }

    private Delegate Rebind(Delegate code, object? target)
    {
        // The twin assembly comes from the same build, so a metadata token finds the same method
        // even among overloads.
        var method = Twin(code.Method.DeclaringType!).GetMethods(kDeclared | BindingFlags.Static)
            .First(candidate => candidate.MetadataToken == code.Method.MetadataToken);
        if (method.IsGenericMethod) method = method.MakeGenericMethod([.. code.Method.GetGenericArguments().Select(Twin)]);
        return Delegate.CreateDelegate(Twin(code.GetType()), target, method);
    }

    private Type Twin(Type type)
    {
        // Arrays and generics are taken apart first, since List<Shot> counts as part of the shared
        // library's assembly although its argument has a twin.
        if (type.IsSZArray) return Twin(type.GetElementType()!).MakeArrayType();
        if (type.IsConstructedGenericType)
            return Twin(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);

        var assembly = type.Assembly.GetName();
        return Sandbox.Isolates(assembly) ? destination.LoadFromAssemblyName(assembly).GetType(type.FullName!, throwOnError: true)! : type;
    }
}
