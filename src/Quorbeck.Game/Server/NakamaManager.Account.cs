using System.Net;
using System.Text.Json;
using Nakama;

namespace Quorbeck.Game.Server;

public sealed partial class NakamaManager
{
    private const int MaxRejectionsInARow = 2;

    private int m_rejectionsInARow;
    private ISession? m_lastRejected;

    private bool HasGivenUpSigningIn => m_rejectionsInARow >= MaxRejectionsInARow;

    /// <summary>
    /// Loads the account, which makes the manager ready. Every load ends in one of its callbacks: a refusal, a failure
    /// to reach the server and an answer that cannot be read all go to <paramref name="OnUpdateFailed"/>.
    /// </summary>
    public async Task UpdateAccount(Action? OnUpdateSuccess = null, Action? OnUpdateFailed = null, CancellationToken cancellationToken = default)
    {
        try
        {
            var session = Session ?? throw new ServerException(NotAvailable);
            try
            {
                Adopt(await Send(client => client.GetAccountAsync(session, canceller: cancellationToken), cancellationToken));
            }
            catch (ServerException exception) when (exception.StatusCode is { } status)
            {
                m_log.Error($"GetAccountAsync error: {exception}");
                m_log.Error($"HTTP Status Code: {status}");
                if (status == (long)HttpStatusCode.Unauthorized)
                {
                    await RecoverFromRejection(session);
                }

                OnUpdateFailed?.Invoke();
                return;
            }
        }
        catch (Exception exception) when (exception is ServerException or JsonException)
        {
            // A server that is down or talks nonsense is no fault of the game.
            m_log.Error($"GetAccountAsync error: {exception.Message}");
            OnUpdateFailed?.Invoke();
            return;
        }

        UpdateLocation(cancellationToken);
        UpdateTournamentsData();
        OnUpdateSuccess?.Invoke();
        m_log.Info("Account retrieved");
    }

    /// <summary>What the server keeps about the player; empty while the manager is not ready or the account holds none.</summary>
    public TextMap GetUserMetadata() => CheckReady() ? TextMap.TryParse(User.Metadata) ?? [] : [];

    /// <summary>Nobody waits for this load; its end goes to the callbacks alone.</summary>
    private void StartAccountLoad(Action? onSuccess = null, Action? onFailure = null, CancellationToken token = default) =>
        UpdateAccount(onSuccess, onFailure, token).Forget();

    private void Adopt(IApiAccount account)
    {
        if (account.User is not { Id.Length: > 0 } user)
        {
            throw new ServerException("The server's answer holds no user.");
        }

        // Function payloads name the player by this id, so an account of anybody else must never take its place.
        if (Session?.UserId is { Length: > 0 } signedIn && user.Id != signedIn)
        {
            throw new ServerException("The server's answer is another player's account.");
        }

        Account = account;
        if (!HasGivenUpSigningIn)
        {
            (m_rejectionsInARow, m_lastRejected) = (0, null);
        }

        m_log.Info(user.Metadata ?? "");
        Preferences.SetString(Constants.UserID, user.Id);
        Preferences.SetString(Constants.Username, user.Username ?? "");
        Preferences.SetString(Constants.DisplayName, user.DisplayName ?? "");
        KeepRenewedTokens();
    }

    /// <summary>The library renews the session by itself, when it is about to expire and after a change of the user name.</summary>
    private void KeepRenewedTokens()
    {
        if (Session is { AuthToken.Length: > 0 } session)
        {
            Keep(session);
        }
    }

    /// <summary>Signs in again, but only once in a row: a server that rejects every session must not be asked for ever.</summary>
    private async Task RecoverFromRejection(ISession rejected)
    {
        // Loads that overlap are all rejected for the same session, which counts once.
        if (HasGivenUpSigningIn || rejected == m_lastRejected)
        {
            return;
        }

        m_lastRejected = rejected;
        m_rejectionsInARow++;
        if (HasGivenUpSigningIn)
        {
            m_log.Error("The server rejects a new session too; no further sign-in before the next start");
            return;
        }

        await ReauthenticateDevice();
    }
}
