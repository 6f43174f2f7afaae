using System.Text.Json;

namespace Quorbeck.Harness;

/// <summary>What the test server sends back.</summary>
public sealed record ServerAnswer(string Body, int Status = 200)
{
    /// <summary>Whether the body goes in chunks, with no length told in advance.</summary>
    public bool IsChunked { get; init; }

    /// <summary>Leaves the request open and never answers.</summary>
    public static ServerAnswer Silence { get; } = new("", 0);

    public static ServerAnswer Garbage { get; } = new("<html>Welcome to the hotel's network</html>");

    public static ServerAnswer Json(object body) => new(JsonSerializer.Serialize(body));

    /// <summary>The reply of a server function.</summary>
    public static ServerAnswer Payload(string payload) => Json(new { payload });

    /// <summary>An error status with the server's explanation: its message, and a code of its own.</summary>
    public static ServerAnswer Error(int status, string message = "The request was turned down.", int code = 3) =>
        Json(new { code, message }) with { Status = status };
}
