using System.Diagnostics.CodeAnalysis;
using System.Net;
using Nakama;

namespace Quorbeck.Game.Server;

public sealed partial class NakamaManager
{
    private const string NotAvailable = "NakamaManager is not available!";

    private static readonly RunLocal<HashSet<string>> s_refusedKeys = new(() => []);

    /// <summary>As <see cref="IsReady"/>, but logs when the answer is no. Having no server at all is not an error.</summary>
    [MemberNotNullWhen(true, nameof(Client), nameof(Session), nameof(User))]
    private bool CheckReady()
    {
        if (!IsReady && !IsOffline)
        {
            m_log.Error(NotAvailable);
        }

        return IsReady;
    }

    /// <summary>
    /// Makes a call of the client library on another thread, so that not even opening a connection holds up a frame.
    /// It fails with a <see cref="ServerException"/>, or is cancelled by <paramref name="token"/>.
    /// </summary>
    private async Task<T> Send<T>(Func<IClient, Task<T>> call, CancellationToken token = default)
    {
        var client = Client ?? throw new ServerException(NotAvailable);
        try
        {
            return await Task.Run(() => call(client), token) ?? throw new InvalidDataException("The server's answer cannot be read.");
        }
        catch (Exception exception)
        {
            token.ThrowIfCancellationRequested();

            // When its tries at a connection run out, the library reports a cancellation that carries the last failure.
            var cause = exception is OperationCanceledException { InnerException: { } last } ? last : exception;
            var status = cause is ApiResponseException { StatusCode: > 0 } answer ? answer.StatusCode : (long?)null;
            throw new ServerException(m_log.Redact(cause.Message), status);
        }
    }

    private Task<bool> Send(Func<IClient, Task> call, CancellationToken token) => Send(
        async client =>
        {
            await call(client);
            return true;
        },
        token);

    /// <summary>
    /// Calls a server function. Those go by the HTTP key and not by the session, so a payload names the player itself.
    /// A function may turn a call down as unauthorised for a reason of its own; only the server's refusal of the key
    /// says that it is the key.
    /// </summary>
    private async Task<string?> CallFunction(string id, string json, CancellationToken token)
    {
        try
        {
            var reply = await Send(client => client.RpcAsync(connectionConfigurations.httpKey, id, json, canceller: token), token);
            return reply.Payload;
        }
        catch (ServerException exception) when (exception.StatusCode == (long)HttpStatusCode.Unauthorized && IsRefusalOfTheKey(exception))
        {
            ReportRefusedKey(nameof(ConnectionConfigurations.httpKey), "none of its functions can be called");
            throw;
        }
    }

    /// <summary>The server refuses a wrong HTTP key with these words, before any function is run.</summary>
    private static bool IsRefusalOfTheKey(ServerException refusal) => refusal.Message.Contains("HTTP key invalid", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Tells the player once in a run, on standard error, that the server refuses a key of the settings file. The log is
    /// off in play, and without this line nothing would say why the game plays offline or its calls fail.
    /// </summary>
    private static void ReportRefusedKey(string member, string consequence)
    {
        if (s_refusedKeys.Value.Add(member))
        {
            Log.Notice($"{ConnectionConfigurations.FilePath}: the game server refuses its \"{member}\", so {consequence}.");
        }
    }

    private async Task<TextMap> Ask(string id, Payload payload, CancellationToken token) =>
        TextMap.Parse(await CallFunction(id, payload.ToJson(), token));

    /// <summary>Calls a function whose reply matters only if it is a refusal. False, and logged, when it was refused or failed.</summary>
    private async Task<bool> Submit(string id, string json, string logPrefix, CancellationToken token)
    {
        try
        {
            return !IsRefusal(TextMap.TryParse(await CallFunction(id, json, token)), logPrefix);
        }
        catch (Exception exception)
        {
            m_log.Error(logPrefix + exception.Message);
            return false;
        }
    }

    /// <summary>Whether the server turned the call down, which is then logged after <paramref name="logPrefix"/>.</summary>
    private bool IsRefusal(TextMap? reply, string logPrefix)
    {
        if (reply?.GetValueOrDefault(StringData.Error) is not { } reason)
        {
            return false;
        }

        m_log.Error(logPrefix + reason);
        return true;
    }
}
