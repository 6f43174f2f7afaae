using System.Net;
using Nakama;

namespace Quorbeck.Game.Server;

public sealed partial class NakamaManager
{
    private const int GuestCodeLength = 10;

    /// <summary>A stored session with less than this to live is refreshed before it is used.</summary>
    private static readonly TimeSpan s_refreshMargin = TimeSpan.FromDays(1);

    private static string StoredAuthToken => Preferences.GetString(Constants.AuthTokenKey);

    private static string StoredRefreshToken => Preferences.GetString(Constants.RefreshTokenKey);

    /// <summary>The installation's id for the guest sign-in: a random one, made once, that says nothing about the machine.</summary>
    public static string GetDeviceId()
    {
        var stored = Preferences.GetString(Constants.DeviceIdKey);
        var id = string.IsNullOrWhiteSpace(stored) ? Guid.NewGuid().ToString() : stored;
        Preferences.SetString(Constants.DeviceIdKey, id);
        Preferences.Flush();
        return id;
    }

    public static string GeneratedUUID(string id) => HashOfId(id)[..GuestCodeLength];

    /// <summary>Starts the guest sign-in, unless the account has a custom id: that one is for a caller to sign in.</summary>
    public void Authenticate()
    {
        if (Client is not null && Preferences.GetInt(Constants.LoggedByCustom) != 1)
        {
            RestoreOrRefreshSession(StoredAuthToken, StoredRefreshToken).Forget();
        }
    }

    public void AuthenticateCustom(string? customId) => Resume(StoredAuthToken, StoredRefreshToken, () => DoAuthenticateCustom(customId)).Forget();

    /// <summary>Goes on with the session of two tokens. When they hold none, the device signs in afresh.</summary>
    public Task RestoreOrRefreshSession(string authToken, string refreshToken) => Resume(authToken, refreshToken, DoAuthenticateDevice);

    public async Task RefreshSession()
    {
        try
        {
            var session = Session ?? throw new ServerException(NotAvailable);
            Keep(await Send(client => client.SessionRefreshAsync(session)));
        }
        catch (ServerException exception)
        {
            throw new ServerException("[Nakama] Session refresh error", exception.StatusCode, exception);
        }

        m_log.Info("Session refreshed");
        Init();
    }

    public Task DoAuthenticateDevice() =>
        SignIn(AuthenticateDeviceAsync, "Authenticating device", "Device authenticated", "Error authenticating device: ");

    public Task DoAuthenticateCustom(string? customToken) =>
        SignIn(() => AuthenticateCustomAsync(customToken), "Authenticating custom", "Authenticated", "Error Authenticating custom: ");

    public Task ReauthenticateDevice() =>
        SignIn(AuthenticateDeviceAsync, "Re-authenticating device", "Device re-authenticated", "Error re-authenticating device: ");

    public Task ReauthenticateCustom(string? customToken) =>
        SignIn(() => AuthenticateCustomAsync(customToken), "Re-authenticating custom", "Custom re-authenticated", "Error re-authenticating custom: ");

    public Task<ISession> AuthenticateDeviceAsync()
    {
        var id = GetDeviceId();
        var name = GuestName(id);
        SeedName(Constants.Username, name);
        SeedName(Constants.DisplayName, name);
        m_log.Conceal(id);
        return Send(client => client.AuthenticateDeviceAsync(id, name, create: true));
    }

    public async Task<ISession> AuthenticateCustomAsync(string? customToken)
    {
        if (string.IsNullOrEmpty(customToken))
        {
            throw new ServerException("Token is null or empty");
        }

        var name = GuestName(GetDeviceId());
        m_log.Conceal(customToken);
        return await Send(client => client.AuthenticateCustomAsync(customToken, name, create: true));
    }

    /// <summary>Starts the account load, if there is a session to load it with.</summary>
    public void Init()
    {
        if (IsInitialized)
        {
            StartAccountLoad();
        }
    }

    private static string HashOfId(string id) => GetHashString(id.Replace("-", ""));

    private static string GuestName(string deviceId) => $"Guest_{GeneratedUUID(deviceId)}";

    private static void SeedName(string key, string name)
    {
        if (!Preferences.HasKey(key))
        {
            Preferences.SetString(key, name);
        }
    }

    private async Task Resume(string authToken, string refreshToken, Func<Task> signInAfresh)
    {
        if (Restore(authToken, refreshToken) is not { } session)
        {
            await signInAfresh();
            return;
        }

        Session = session;
        if (session.HasExpired(Clock.UtcNow + s_refreshMargin))
        {
            await RefreshOrReauthenticate();
        }
        else
        {
            Init();
        }
    }

    private ISession? Restore(string authToken, string refreshToken)
    {
        try
        {
            return string.IsNullOrEmpty(authToken) ? null : Nakama.Session.Restore(authToken, refreshToken);
        }
        catch (Exception)
        {
            // The library has no exception of its own for a bad token; it fails wherever its decoding happens to stop.
            m_log.Error("The stored session cannot be read and is dropped");
            Preferences.DeleteKey(Constants.AuthTokenKey);
            Preferences.DeleteKey(Constants.RefreshTokenKey);
            return null;
        }
    }

    private async Task RefreshOrReauthenticate()
    {
        m_log.Info("Session expired! Refreshing session");
        try
        {
            await RefreshSession();
        }
        catch (ServerException exception)
        {
            m_log.Error($"Session refresh error: {exception.GetBaseException().Message}");
            await ReauthenticateDevice();
        }
    }

    private async Task SignIn(Func<Task<ISession>> authenticate, string starting, string done, string failed)
    {
        m_log.Info(starting);
        try
        {
            Keep(await authenticate());
        }
        catch (ServerException exception)
        {
            // A sign-in goes by the server key alone, so the server turns that key down when it says unauthorised.
            if (exception.StatusCode == (long)HttpStatusCode.Unauthorized)
            {
                ReportRefusedKey(nameof(ConnectionConfigurations.serverKey), "the game plays offline");
            }

            m_log.Error(failed + exception.Message);
            return;
        }

        m_log.Info(done);
        Init();
    }

    /// <summary>Both tokens are stored together, since the server may replace the refresh token at any renewal.</summary>
    private void Keep(ISession session)
    {
        Session = session;
        Preferences.SetString(Constants.AuthTokenKey, session.AuthToken);
        Preferences.SetString(Constants.RefreshTokenKey, session.RefreshToken ?? "");
    }
}
