namespace Quorbeck.Harness;

/// <summary>Fails every request, so that a run never depends on the machine's network.</summary>
internal sealed class OfflineHttpClient : IHttpClient
{
    public Task<HttpResult> Get(string address, Action<float>? progress = null, CancellationToken token = default) =>
        Task.FromResult(new HttpResult(HttpRequestState.Error));
}
