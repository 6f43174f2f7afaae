using System.Text;
using System.Text.RegularExpressions;

namespace Quorbeck.Game.Server;

/// <summary>The server client's log. A server or a proxy may quote a request in its answer, so every line is cleared of secrets.</summary>
internal sealed partial class ServerLog
{
    private const string Tag = "[Nakama] ";
    private const string Mask = "***";

    private readonly HashSet<string> _secrets = [];

    /// <summary>Keeps a secret out of all later lines, in each of the forms in which it travels.</summary>
    public void Conceal(string? secret)
    {
        if (!string.IsNullOrEmpty(secret))
        {
            _secrets.UnionWith([secret, Uri.EscapeDataString(secret), Convert.ToBase64String(Encoding.UTF8.GetBytes($"{secret}:"))]);
        }
    }

    public string Redact(string text) =>
        _secrets.OrderByDescending(secret => secret.Length).Aggregate(SignedToken().Replace(text, Mask), (rest, secret) => rest.Replace(secret, Mask));

    public void Info(string message) => Log.Info(Tag + Redact(message));

    public void Error(string message) => Log.Error(Tag + Redact(message));

    /// <summary>Session tokens are known by their shape, because the client library also renews them by itself.</summary>
    [GeneratedRegex(@"eyJ[\w=-]*\.[\w=-]+\.[\w=-]*", RegexOptions.NonBacktracking)]
    private static partial Regex SignedToken();
}
