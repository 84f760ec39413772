using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.Loader;

namespace Solitaire.Devkit;

/// <summary>
/// As good as a fresh process: a private copy of our assemblies, and so of all their statics, with a main thread of its own.
/// The runtime, Skia and the other libraries are shared.
/// </summary>
internal sealed class Sandbox : AssemblyLoadContext, IDisposable
{
    private readonly BlockingCollection<Action> m_work = [];
    private readonly Copier m_inwards;
    private readonly Copier m_outwards = new(GetLoadContext(typeof(Sandbox).Assembly)!);

    /// <param name="unloadable">Gives the memory back at the end, at the price of slower access to statics.</param>
    public Sandbox(bool unloadable) : base(unloadable)
    {
        m_inwards = new Copier(this);
        new Thread(Serve) { IsBackground = true, Name = "App" }.Start();
    }

    public static bool Isolates(AssemblyName assembly) => assembly.Name!.Split('.')[0] == "Solitaire";

    /// <summary>Runs the sandbox's own copy of a lambda, on a copy of what it captured, and brings back a copy of its result.</summary>
    public object? Invoke(Delegate code)
    {
        var inside = (Delegate)m_inwards.Copy(code)!;
        var invoke = inside.GetType().GetMethod(nameof(Action.Invoke))!;
        var result = new TaskCompletionSource<object?>();
        m_work.Add(() =>
        {
            try
            {
                result.SetResult(m_outwards.Copy(invoke.Invoke(inside, BindingFlags.DoNotWrapExceptions, null, null, null)));
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
        });
        return result.Task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        m_work.CompleteAdding();
        if (IsCollectible) Unload();
    }

    protected override Assembly? Load(AssemblyName name) =>
        Isolates(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    private void Serve()
    {
        foreach (var work in m_work.GetConsumingEnumerable()) work();
    }
}
