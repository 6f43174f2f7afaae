/*
 * Downloads an http or https address into memory and reports how that ended as a state. Get checks
 * the address and moves the work to the thread pool, Fetch makes the request and maps its end, and
 * ReadBody gathers the bytes under the size limit. Fetch and ReadBody share one linked token
 * source, which carries both the caller's cancellation and the silence timer.
 */
namespace Quorbeck.Platform;

public sealed class SystemHttpClient : IHttpClient
{
    public TimeSpan ConnectTimeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>How long the server may stay silent; a slow download that keeps arriving is never cut off.</summary>
    public TimeSpan SilenceTimeout { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>A larger body fails the request before it is taken in. The game fetches songs and pictures of a few MB at most.</summary>
    public long MaxBodyBytes { get; init; } = 16 << 20;

    public Task<HttpResult> Get(string address, Action<float>? progress = null, CancellationToken token = default)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            return Task.FromResult(new HttpResult(HttpRequestState.Error));
        }

        // Progress captures the synchronization context where it is made, so it must be made here,
        // before the work leaves the caller's thread.
        var reporter = progress is null ? null : new Progress<float>(progress);
        // The caller's token is kept from Task.Run: one cancelled beforehand would cancel the task
        // itself and make the await throw, where Fetch returns Aborted.
        return Task.Run(() => Fetch(uri, reporter, token), CancellationToken.None);
    }

    private async Task<HttpResult> Fetch(Uri uri, IProgress<float>? progress, CancellationToken token)
    {
        var handler = new SocketsHttpHandler { ConnectTimeout = ConnectTimeout, UseProxy = !uri.IsLoopback };
        // The client's own timeout would cut short a longer SilenceTimeout while the headers are
        // awaited.
        using var client = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(token);
        deadline.CancelAfter(SilenceTimeout);
        try
        {
            using var response = await client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            // Any status counts as Finished, so a 404 arrives with its body and IsSuccess false.
            return await ReadBody(response.Content, progress, deadline) is { } body
                ? new HttpResult(HttpRequestState.Finished, (int)response.StatusCode) { Body = body }
                : new HttpResult(HttpRequestState.Error);
        }
        catch (OperationCanceledException)
        {
            // A connect timeout cancels the request without touching the deadline. The caller's
            // cancellation trips the linked deadline too, so the caller's token decides first.
            var timeOut = deadline.IsCancellationRequested ? HttpRequestState.TimedOut : HttpRequestState.ConnectionTimedOut;
            return new HttpResult(token.IsCancellationRequested ? HttpRequestState.Aborted : timeOut);
        }
        catch (Exception exception) when (exception is HttpRequestException or IOException)
        {
            return new HttpResult(HttpRequestState.Error);
        }
    }

    /// <summary>Null when the body is larger than <see cref="MaxBodyBytes"/>.</summary>
    private async Task<byte[]?> ReadBody(HttpContent content, IProgress<float>? progress, CancellationTokenSource deadline)
    {
        // An undeclared length is null and compares false here, which leaves the limit to the
        // count in the loop.
        if (content.Headers.ContentLength > MaxBodyBytes)
        {
            return null;
        }

        await using var stream = await content.ReadAsStreamAsync(deadline.Token);
        using var body = new MemoryStream();
        var buffer = new byte[64 * 1024];
        while (await stream.ReadAsync(buffer, deadline.Token) is > 0 and var count)
        {
            if (body.Length + count > MaxBodyBytes)
            {
                return null;
            }

            body.Write(buffer, 0, count);
            // Each chunk restarts the full silence period, so only a gap between chunks can run it
            // out.
            deadline.CancelAfter(SilenceTimeout);
            progress?.Report(content.Headers.ContentLength is { } total ? (float)body.Length / total : 0);
        }

        return body.ToArray();
    }
}
