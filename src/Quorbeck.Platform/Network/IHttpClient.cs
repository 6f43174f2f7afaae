namespace Quorbeck.Platform;

public interface IHttpClient
{
    /// <summary>Fetches an address. Every failure, cancellation included, comes back as a state and never as an exception.</summary>
    /// <param name="progress">Hears the share received so far, on the caller's thread; 0 while the length is unknown.</param>
    Task<HttpResult> Get(string address, Action<float>? progress = null, CancellationToken token = default);
}
