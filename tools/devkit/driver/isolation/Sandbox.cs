using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Loader;
using System.Text.Json;

namespace Solitaire.Devkit;

/// <summary>
/// As good as a fresh process: a private copy of our assemblies, and so of all their statics, with a main thread of its own.
/// The runtime, Skia and the other libraries are shared.
/// </summary>
internal sealed class Sandbox : AssemblyLoadContext, IDisposable
{
    private const int kUnloadsPerCollection = 8;

    private static int s_unloads;

    private readonly BlockingCollection<Action> m_work = [];
    private readonly Lock m_loading = new();
    private readonly Copier m_inwards;
    private readonly Copier m_outwards = new(GetLoadContext(typeof(Sandbox).Assembly)!);
    private Thread? m_app;

    /// <param name="unloadable">Gives the memory back at the end, at the price of slower access to statics.</param>
    public Sandbox(bool unloadable) : base(unloadable)
    {
        m_inwards = new Copier(this);
        m_app = new Thread(Serve) { IsBackground = true, Name = "App" };
        m_app.Start();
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
        if (!IsCollectible) return;
        // A thread lets go of what it kept of the app's code as it ends, which must come before that code is unloaded. Once ended, it
        // still holds the app's synchronisation context, which would keep the code loaded, so the sandbox lets go of it too.
        m_app?.Join();
        m_app = null;
        ForgetOurTypes();
        Unload();

        // Unloaded code goes only with a full collection, which a large heap seldom makes of itself. Until then the runtime keeps
        // every world that has ended, and the apps that are still running compile their methods ever more slowly.
        if (Interlocked.Increment(ref s_unloads) % kUnloadsPerCollection == 0) GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>
    /// The serializer keeps what it learns of a type in caches shared by the whole process, which would hold the app's code for ever.
    /// It empties them as it would for a change of code while debugging, and fills them again as other apps go on.
    /// </summary>
    private static void ForgetOurTypes()
    {
        var handlers = typeof(JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>();
        foreach (var handler in handlers) handler.HandlerType.GetMethod("ClearCache")?.Invoke(null, [null]);
    }

    protected override Assembly? Load(AssemblyName name)
    {
        if (!Isolates(name)) return null;

        // Threads of the app can ask for the same assembly at once, and one of that name cannot be loaded twice into a context.
        lock (m_loading)
        {
            if (Assemblies.FirstOrDefault(loaded => loaded.GetName().Name == name.Name) is { } loaded) return loaded;
            string shared = Default.LoadFromAssemblyName(name).Location;
            return IsCollectible ? LoadFromAssemblyPath(shared) : LoadOwnCopy(shared);
        }
    }

    /// <summary>
    /// The runtime runs an assembly's precompiled code only in the first context that loads its file, and by now the default context
    /// has loaded ours. A sandbox that stays loaded reads a copy of its own, so that it runs the code that players get instead of
    /// compiling it anew. (Code in a context that unloads is always compiled.) Once mapped, or if it could not be, the copy is deleted
    /// where the system lets.
    /// </summary>
    private Assembly LoadOwnCopy(string shared)
    {
        var folder = Directory.CreateTempSubdirectory("solitaire-sandbox-");
        try
        {
            string own = Path.Combine(folder.FullName, Path.GetFileName(shared));
            File.Copy(shared, own);
            return LoadFromAssemblyPath(own);
        }
        finally
        {
            try
            {
                folder.Delete(recursive: true);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
            }
        }
    }

    private void Serve()
    {
        foreach (var work in m_work.GetConsumingEnumerable()) work();
    }
}
