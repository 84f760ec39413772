namespace Solitaire.Framework;

/// <summary>One HTTP GET into memory, bounded in time and size.</summary>
internal static class Download
{
    public const int kMaxBytes = 16 << 20;

    /// <exception cref="FrameworkException">The request was refused, cut off or timed out, or the answer is too long.</exception>
    /// <exception cref="OperationCanceledException">The caller has stopped waiting.</exception>
    public static async Task<byte[]> FetchAsync(
        string uri, float timeout, int limit = kMaxBytes, IProgress<int>? progress = null, CancellationToken token = default)
    {
        using var client = new HttpClient();
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
        deadline.CancelAfter(TimeSpan.FromSeconds(timeout));
        using var content = new MemoryStream();
        var buffer = new byte[1 << 16];
        try
        {
            using var body = await client.GetStreamAsync(uri, deadline.Token).ConfigureAwait(false);
            while (await body.ReadAsync(buffer, deadline.Token).ConfigureAwait(false) is > 0 and var count)
            {
                if (content.Length + count > limit) throw new FrameworkException($"The answer is longer than {limit} bytes.");
                content.Write(buffer, 0, count);
                progress?.Report((int)content.Length);
            }
            return content.ToArray();
        }
        catch (Exception cause) when (cause is not FrameworkException)
        {
            token.ThrowIfCancellationRequested();
            throw new FrameworkException(deadline.IsCancellationRequested ? "Timeout" : cause.Message, cause);
        }
    }
}
