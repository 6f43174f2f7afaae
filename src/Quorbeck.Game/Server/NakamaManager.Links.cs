/*
 * Ties a custom, Apple, Facebook or Google identity to the account that is signed in. Each public
 * method only picks the client call and starts Link without waiting, so callers learn of no
 * result; failures go to the log. Link checks readiness, sends the call, runs the optional
 * follow-up and then reloads the account.
 */
using Nakama;

namespace Quorbeck.Game.Server;

public sealed partial class NakamaManager
{
    /// <summary>From the next start on, the game no longer signs in by itself: see <see cref="AuthenticateCustom"/>.</summary>
    public void LinkCustom(string token, CancellationToken cancellationToken = default) => Link(
        nameof(IClient.LinkCustomAsync),
        token,
        (client, session) => client.LinkCustomAsync(session, token, canceller: cancellationToken),
        cancellationToken,
        onLinked: () => Preferences.SetInt(Constants.LoggedByCustom, 1)).Forget();

    public void LinkApple(string token, CancellationToken cancellationToken = default) => Link(
        nameof(IClient.LinkAppleAsync),
        token,
        (client, session) => client.LinkAppleAsync(session, token, canceller: cancellationToken),
        cancellationToken).Forget();

    /// <summary>Also lets the server import the player's friends.</summary>
    public void LinkFacebook(string token, CancellationToken cancellationToken = default) => Link(
        nameof(IClient.LinkFacebookAsync),
        token,
        (client, session) => client.LinkFacebookAsync(session, token, import: true, canceller: cancellationToken),
        cancellationToken).Forget();

    public void LinkGoogle(string token, CancellationToken cancellationToken = default) => Link(
        nameof(IClient.LinkGoogleAsync),
        token,
        (client, session) => client.LinkGoogleAsync(session, token, canceller: cancellationToken),
        cancellationToken).Forget();

    /// <summary>
    /// The name serves the log lines only. The follow-up runs solely after the server has accepted
    /// the link, so a failed LinkCustom does not change how the next start signs in.
    /// </summary>
    private async Task Link(string name, string credential, Func<IClient, ISession, Task> link, CancellationToken token, Action? onLinked = null)
    {
        if (!CheckReady())
        {
            return;
        }

        // Holds on to the session that was just checked, since the lambda runs later on another
        // thread, when the property may have changed.
        var session = Session;
        // Has to precede the call, because an error message may repeat the credential and is
        // logged below.
        m_log.Conceal(credential);
        try
        {
            await Send(client => link(client, session), token);
        }
        catch (Exception exception)
        {
            m_log.Error($"{name} error: {exception.Message}");
            return;
        }

        onLinked?.Invoke();
        m_log.Info($"{name} success");
        // Fetches the account again so that the manager's copy reflects the new link.
        StartAccountLoad(token: token);
    }
}
