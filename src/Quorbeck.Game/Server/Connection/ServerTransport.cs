using System.Net;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Nakama;

namespace Quorbeck.Game.Server;

/// <summary>
/// Carries the server client's requests. A request that may have reached the server is never sent again, whatever came
/// back or failed to come back: the client may try anew only a connection that was never made, and only a read may go
/// twice. A reply larger than <see cref="MaxReplyBytes"/> is refused before it is taken in.
/// </summary>
internal sealed class ServerTransport : IHttpAdapter
{
    /// <summary>Far above the largest profile or page the server sends, and far below what would weigh on the game.</summary>
    public const int MaxReplyBytes = 4 << 20;

    private const int ChunkBytes = 64 << 10;
    private const string RefreshPath = "/v2/account/session/refresh";

    // One for the client's life, so that a connection serves many calls; each call keeps its own time limit.
    private readonly HttpClient _http = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>For the server client's own tries: three more at most, half a second apart and then doubling, with jitter.</summary>
    public static RetryConfiguration Retries => new(baseDelayMs: 500, maxRetries: 3);

    public ILogger? Logger { get; set; }

    public TransientExceptionDelegate TransientExceptionDelegate => IsUnsent;

    /// <summary>Whether the failure came before any byte of the request could leave, so that sending it again cannot repeat it.</summary>
    public static bool IsUnsent(Exception exception) =>
        exception is HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.NameResolutionError };

    public async Task<string> SendAsync(
        string method, Uri uri, IDictionary<string, string> headers, byte[]? body, int timeout, CancellationToken? userCancelToken)
    {
        using var request = new HttpRequestMessage(new HttpMethod(method), uri);

        // When the server hangs up before it answers, the HTTP stack sends a request without a body again on a new
        // connection; one with a body, even an empty one, it never does. So only a read goes without one.
        if (body is not null || method != HttpMethod.Get.Method)
        {
            request.Content = new ByteArrayContent(body ?? []);
        }

        foreach (var (name, value) in headers)
        {
            if (!request.Headers.TryAddWithoutValidation(name, value))
            {
                request.Content?.Headers.TryAddWithoutValidation(name, value);
            }
        }

        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(userCancelToken ?? CancellationToken.None);
        deadline.CancelAfter(TimeSpan.FromSeconds(timeout));
        try
        {
            using var response = await _http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            var reply = await Read(response.Content, deadline.Token);
            if (!response.IsSuccessStatusCode)
            {
                throw Refusal(response.StatusCode, reply);
            }

            if (!IssuesSession(uri))
            {
                return reply;
            }

            return HoldsSession(reply) ? WithStandingRefreshToken(uri, reply, body) : throw new InvalidDataException("The server's answer holds no session.");
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested && userCancelToken?.IsCancellationRequested != true)
        {
            throw new TimeoutException($"The server did not answer within {timeout} s.");
        }
    }

    /// <summary>A sign-in and a renewal answer with a session, which the client takes in place of the one it has.</summary>
    private static bool IssuesSession(Uri uri) =>
        uri.AbsolutePath.EndsWith(RefreshPath, StringComparison.Ordinal) ||
        uri.AbsolutePath.Contains("/v2/account/authenticate/", StringComparison.Ordinal);

    /// <summary>
    /// Whether the reply's token is one the client can go on with. A success that holds none must fail here: the client
    /// would otherwise put a session without a token in place of the one that works, and every later call would break.
    /// </summary>
    private static bool HoldsSession(string reply)
    {
        try
        {
            using var document = JsonDocument.Parse(reply);
            return document.RootElement is { ValueKind: JsonValueKind.Object } answer &&
                answer.TryGetProperty("token", out var token) && token.ValueKind == JsonValueKind.String &&
                IsSessionToken(token.GetString()!);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>A session token is three dot-separated parts, the middle one a JSON object of claims that names its user.</summary>
    private static bool IsSessionToken(string token)
    {
        var parts = token.Split('.');
        if (parts.Length != 3)
        {
            return false;
        }

        try
        {
            using var claims = JsonDocument.Parse(System.Buffers.Text.Base64Url.DecodeFromChars(parts[1]));
            return claims.RootElement is { ValueKind: JsonValueKind.Object } root &&
                root.TryGetProperty("uid", out var user) && user.ValueKind == JsonValueKind.String && user.GetString()!.Length > 0 &&
                root.TryGetProperty("exp", out var expiry) && expiry.ValueKind == JsonValueKind.Number;
        }
        catch (Exception exception) when (exception is FormatException or JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// A renewal that names no refresh token leaves the one it was asked with in force. The client would take the answer
    /// for a session without one, which it could never renew again.
    /// </summary>
    private static string WithStandingRefreshToken(Uri uri, string reply, byte[]? request)
    {
        var answer = JsonNode.Parse(reply)!.AsObject();
        if (!uri.AbsolutePath.EndsWith(RefreshPath, StringComparison.Ordinal) || TextOf(answer["refresh_token"]) is { Length: > 0 } ||
            request is null || TextOf(JsonNode.Parse(request)?["token"]) is not { } standing)
        {
            return reply;
        }

        answer["refresh_token"] = standing;
        return answer.ToJsonString();
    }

    private static string? TextOf(JsonNode? node) => node is JsonValue value && value.TryGetValue<string>(out var text) ? text : null;

    private static async Task<string> Read(HttpContent content, CancellationToken token)
    {
        if (content.Headers.ContentLength > MaxReplyBytes)
        {
            throw TooLarge();
        }

        await using var stream = await content.ReadAsStreamAsync(token);
        using var reply = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await stream.ReadAsync(chunk, token) is > 0 and var count)
        {
            if (reply.Length + count > MaxReplyBytes)
            {
                throw TooLarge();
            }

            reply.Write(chunk, 0, count);
        }

        return Encoding.UTF8.GetString(reply.GetBuffer(), 0, (int)reply.Length);
    }

    private static InvalidDataException TooLarge() => new($"The server's reply is too large: over {MaxReplyBytes >> 20} MB.");

    /// <summary>The server explains an error status in a JSON object with its message and its own code; a proxy may send anything.</summary>
    private static ApiResponseException Refusal(HttpStatusCode status, string reply)
    {
        var (message, code) = (reply, -1);
        try
        {
            using var document = JsonDocument.Parse(reply);
            if (document.RootElement is { ValueKind: JsonValueKind.Object } error)
            {
                if (error.TryGetProperty("message", out var text) && text.ValueKind == JsonValueKind.String)
                {
                    message = text.GetString()!;
                }

                if (error.TryGetProperty("code", out var number) && number.ValueKind == JsonValueKind.Number && number.TryGetInt32(out var value))
                {
                    code = value;
                }
            }
        }
        catch (JsonException)
        {
            // Not the server's own shape: the text stands as it came.
        }

        return new((long)status, message.Length > 0 ? message : $"HTTP status {(int)status}", code);
    }
}
