/*
 * Plays the account side of the game server: UsualAnswer checks the credentials a route needs,
 * then signs in, renews a session, reads or changes the account, or runs a function. Respond calls
 * it under its lock when no intercept has answered, so the handlers change _user, _tokens and
 * Metadata one request at a time. Tokens handed out by a sign-in or renewal go into _tokens, which
 * decides whether later requests are authorised.
 */
using System.Buffers.Text;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorbeck.Harness;

public sealed partial class TestServer
{
    public const string UserId = "7c1f3a52-9d04-4b6e-8a27-5e90c3d41b68";

    public const string DeviceSignIn = "POST /v2/account/authenticate/device";
    public const string CustomSignIn = "POST /v2/account/authenticate/custom";
    public const string Refresh = "POST /v2/account/session/refresh";
    public const string GetAccount = "GET /v2/account";
    public const string PutAccount = "PUT /v2/account";

    /// <summary>
    /// Starts with the id alone; a sign-in adds the username, and updates merge in whatever they
    /// bring.
    /// </summary>
    private readonly JsonObject _user = new() { ["id"] = UserId };
    /// <summary>
    /// Session and refresh tokens share this list in the order they were made. Tokens are only
    /// appended, so earlier ones stay accepted after a renewal.
    /// </summary>
    private readonly List<string> _tokens = [];

    /// <summary>Counted on the real clock, since that is the one by which the client library renews a session.</summary>
    public TimeSpan SessionLifetime { get; set; } = TimeSpan.FromDays(7);

    /// <summary>Whether a renewal hands out a new refresh token too; a server may leave the old one standing.</summary>
    public bool RenewsRefreshToken { get; set; } = true;

    /// <summary>The account's metadata, as JSON.</summary>
    public string Metadata { get; set; } = "{}";

    /// <summary>The tokens that were handed out last.</summary>
    public (string Auth, string Refresh) Tokens => (_tokens[^2], _tokens[^1]);

    /// <summary>
    /// The order of the arms matters: credentials come first, so an unknown route gets 404 only
    /// with a known token and 401 otherwise. A function with a handler must stand before the
    /// general function arm, which answers "{}".
    /// </summary>
    private ServerAnswer UsualAnswer(ServerRequest request) => request.Route switch
    {
        _ when !IsAuthorised(request) => ServerAnswer.Error(401, IsFunction(request) ? "HTTP key invalid" : "Server key invalid", code: 16),
        DeviceSignIn or CustomSignIn => SignIn(request),
        Refresh => RenewsRefreshToken ? NewSession() : ServerAnswer.Json(new { token = NewToken(SessionLifetime) }),
        GetAccount => Account(),
        PutAccount => UpdateAccount(request),
        Constants.RPC_UpdateUserAvatarAndFrame => UpdateMetadata(request),
        _ when IsFunction(request) => ServerAnswer.Payload("{}"),
        _ when request.Route.StartsWith("POST /v2/account/link/", StringComparison.Ordinal) => new("{}"),
        _ => ServerAnswer.Error(404),
    };

    /// <summary>
    /// Read reduces a function's route to its bare id, while other routes have a space between
    /// method and path.
    /// </summary>
    private static bool IsFunction(ServerRequest request) => !request.Route.Contains(' ');

    /// <summary>
    /// A renewal needs the server key and a known token in its body; a missing token fails the
    /// pattern and gives false.
    /// </summary>
    private bool IsAuthorised(ServerRequest request) => request.Route switch
    {
        DeviceSignIn or CustomSignIn => IsServerKey(request),
        Refresh => IsServerKey(request) && JsonNode.Parse(request.Body)?["token"]?.GetValue<string>() is { } token && _tokens.Contains(token),
        _ when IsFunction(request) => request.Query == $"http_key={HttpKey}",
        _ => _tokens.Exists(token => request.Authorization == $"Bearer {token}"),
    };

    /// <summary>
    /// Basic credentials are "name:password"; the key is the name and the password is empty, hence
    /// the trailing colon.
    /// </summary>
    private static bool IsServerKey(ServerRequest request) =>
        request.Authorization == $"Basic {Convert.ToBase64String(Encoding.UTF8.GetBytes($"{ServerKey}:"))}";

    private ServerAnswer SignIn(ServerRequest request)
    {
        // The first name given stays; a later sign-in with another one does not replace it.
        _user["username"] ??= System.Web.HttpUtility.ParseQueryString(request.Query)["username"];
        return NewSession();
    }

    /// <summary>
    /// Members are evaluated in order, so the session token enters _tokens just before the refresh
    /// token, as Tokens expects.
    /// </summary>
    private ServerAnswer NewSession() =>
        ServerAnswer.Json(new { token = NewToken(SessionLifetime), refresh_token = NewToken(TimeSpan.FromDays(30)) });

    private string NewToken(TimeSpan lifetime)
    {
        // The claims of a real server's token, its session and variables included.
        var now = DateTimeOffset.UtcNow;
        var claims = new { tid = Guid.NewGuid(), uid = UserId, usn = (string?)_user["username"], vrs = new { }, exp = (now + lifetime).ToUnixTimeSeconds(), iat = now.ToUnixTimeSeconds() };
        // The third part is a running number, not a signature: 0 for the first token, 1 for the
        // second.
        _tokens.Add($"{Encode(new { alg = "HS256" })}.{Encode(claims)}.{Encode(_tokens.Count)}");
        return _tokens[^1];

        static string Encode(object part) => Base64Url.EncodeToString(JsonSerializer.SerializeToUtf8Bytes(part));
    }

    private ServerAnswer Account()
    {
        // Metadata is set as a string, so its JSON travels quoted inside the user object.
        _user["metadata"] = Metadata;
        return ServerAnswer.Json(new { user = _user });
    }

    private ServerAnswer UpdateAccount(ServerRequest request)
    {
        Merge(request.Body, _user);
        return new("{}");
    }

    private ServerAnswer UpdateMetadata(ServerRequest request)
    {
        var metadata = JsonNode.Parse(Metadata)!.AsObject();
        Merge(request.Payload, metadata);
        // Removed after the merge, so that a user id among the arguments does not stay in the
        // metadata.
        metadata.Remove(StringData.UserId);
        Metadata = metadata.ToJsonString();
        return ServerAnswer.Payload("{}");
    }

    /// <summary>
    /// Merges top-level members only: {"b":3} into {"a":1,"b":2} gives {"a":1,"b":3}, and a nested
    /// object is replaced whole.
    /// </summary>
    private static void Merge(string changes, JsonObject target)
    {
        foreach (var (name, value) in JsonNode.Parse(changes)!.AsObject())
        {
            // A JSON node can have only one parent, so it is cloned before it joins the target.
            target[name] = value?.DeepClone();
        }
    }
}
