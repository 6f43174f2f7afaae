using System.Text.Json;

namespace Quorbeck.Game.Server;

/// <summary>Where the game server is and the keys it asks for. Without a URI the game is offline.</summary>
public sealed class ConnectionConfigurations
{
    /// <summary>The file in the data folder whose members replace the shipped ones.</summary>
    public const string FileName = "server.json";

    private const string ResourcePath = "GameData/ServerSettings";

    private static readonly RunLocal<ConnectionConfigurations> s_deployed = new(Load);

    public string serverUri = "";
    public string serverKey = "";
    public string httpKey = "";

    /// <summary>The host of the IP-geolocation service; empty for none.</summary>
    public string geolocationUri = "";

    /// <summary>The settings of this installation, read once in a run.</summary>
    public static ConnectionConfigurations Deployed => s_deployed.Value;

    /// <summary>Where <see cref="FileName"/> lies, for the messages that send the player to it.</summary>
    public static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>The server's address, if it is one that the keys may be sent to: https, or plain http on this machine.</summary>
    public Uri? SafeUri() =>
        Uri.TryCreate(serverUri, UriKind.Absolute, out var uri) && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true } ? uri : null;

    private static ConnectionConfigurations Load()
    {
        var shipped = Content.LoadAsset<ConnectionConfigurations>(ResourcePath);
        var path = FilePath;
        try
        {
            return PlainFile.ReadAllText(path) is { } overlay ? shipped.Overlay(overlay) : shipped;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // The parser's own message may quote the file, and with it a key.
            var problem = exception is JsonException json ? $"line {json.LineNumber + 1} is not valid JSON." : exception.Message;
            Log.Notice($"{path} is ignored: {problem}");
            return shipped;
        }
    }

    private ConnectionConfigurations Overlay(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement is not { ValueKind: JsonValueKind.Object } root)
        {
            throw new InvalidDataException("it is not an object.");
        }

        var settings = new ConnectionConfigurations
        {
            serverUri = TextOf(root, nameof(serverUri)) ?? serverUri,
            serverKey = TextOf(root, nameof(serverKey)) ?? serverKey,
            httpKey = TextOf(root, nameof(httpKey)) ?? httpKey,
            geolocationUri = TextOf(root, nameof(geolocationUri)) ?? geolocationUri,
        };
        return settings.serverUri.Length == 0 || settings.SafeUri() is not null
            ? settings
            : throw new InvalidDataException($"\"{nameof(serverUri)}\" must be an https address, or an http address of this machine.");
    }

    private static string? TextOf(JsonElement settings, string name) =>
        !settings.TryGetProperty(name, out var value) ? null
        : value.ValueKind == JsonValueKind.String ? value.GetString()
        : throw new InvalidDataException($"\"{name}\" must be a text.");
}
