using System.Text;

namespace Quorbeck.Platform;

public enum HttpRequestState
{
    Finished,
    Error,
    Aborted,
    ConnectionTimedOut,
    TimedOut,
}

/// <summary>How a request ended, and the response when it finished.</summary>
public sealed record HttpResult(HttpRequestState State, int StatusCode = 0)
{
    public byte[] Body { get; init; } = [];

    public bool IsSuccess => State == HttpRequestState.Finished && StatusCode is >= 200 and < 300;

    public string Text => Encoding.UTF8.GetString(Body);
}
