namespace Solitaire.Framework;

/// <summary>Loads assets by logical path, highest priority first, and never within the frame that asks.</summary>
public sealed partial class ResourceComponent : FrameworkComponent
{
    private const int kLoadsPerFrame = 8;

    // Highest priority first; equals keep the order in which they were asked for.
    private readonly List<Request> m_requests = [];

    /// <summary>Calls back, on a later frame, when the build's own assets can be loaded.</summary>
    public void InitResources(Action onComplete)
    {
        Complete().Forget();

        async Task Complete()
        {
            await Wait.NextFrame(Lifetime);
            onComplete();
        }
    }

    /// <summary>The asset at a path; null if it is missing, damaged or of another kind.</summary>
    public async Task<T?> LoadAssetAsync<T>(string assetName, int priority = 0, CancellationToken token = default) where T : class
    {
        // A picture is parsed on another core meanwhile, so that the frame that shows it seldom waits for that.
        if (Path.GetExtension(assetName) is ".png" or ".svg") Sprite.Find(assetName)?.Prepare();
        var request = new Request(assetName, priority, Time.Frame, token);
        m_requests.Insert(m_requests.FindLastIndex(earlier => earlier.Priority >= priority) + 1, request);
        return await request.Result.Task as T;
    }

    protected override void OnFrame()
    {
        for (var left = kLoadsPerFrame; left > 0 && m_requests.Find(static it => it.Frame < Time.Frame) is { } request; left--)
        {
            m_requests.Remove(request);
            if (request.Token.IsCancellationRequested) request.Result.SetCanceled(request.Token);
            else request.Result.SetResult(Read(request.AssetName));
        }
    }

    private sealed record Request(string AssetName, int Priority, int Frame, CancellationToken Token)
    {
        public TaskCompletionSource<object?> Result { get; } = new();
    }
}
