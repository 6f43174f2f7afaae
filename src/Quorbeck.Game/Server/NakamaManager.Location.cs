namespace Quorbeck.Game.Server;

public sealed partial class NakamaManager
{
    /// <summary>Sends the player's country as the account's location, unless it is the one that was sent last.</summary>
    public void UpdateLocation(CancellationToken cancellationToken = default) => PushLocation(cancellationToken).Forget();

    /// <summary>The country of the mobile network, or else the one that goes with the device's language.</summary>
    public string GetCurrentCountryCode()
    {
        var network = Nakama_AndroidJavaUti.GetNetworkCountryISO();
        m_log.Info($"Native detect location: {network}");
        var code = CountryCodes.Resolve(network);
        m_log.Info($"Final detect location: {code}");
        return code;
    }

    private async Task PushLocation(CancellationToken token)
    {
        if (!CheckReady())
        {
            return;
        }

        var (session, username) = (Session, User.Username);
        m_log.Info("Updating user's country code");
        try
        {
            var code = GetCurrentCountryCode();
            if (code == Preferences.GetString(Constants.UserCountryCode))
            {
                m_log.Info("User country code already saved!");
                return;
            }

            await Send(client => client.UpdateAccountAsync(session, username, location: code, canceller: token), token);
            Preferences.SetString(Constants.UserCountryCode, code);
            StartAccountLoad(token: token);
        }
        catch (Exception exception)
        {
            m_log.Error($"Error happened when getting/saving user's location. {exception.Message}");
        }
    }
}
