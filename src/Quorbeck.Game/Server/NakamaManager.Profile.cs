/*
 * Changes the player's profile on the server by two routes. Look, VIP mark and single metadata
 * fields go through server functions in WriteProfile, while the user name and display name go
 * through the client's account update in WriteName. All public methods start the work without
 * waiting and report through callbacks, but while the manager is not ready they return and call
 * neither. Success usually waits for a fresh account load; only UpdateUsername reports it without
 * one.
 */
using Nakama;

namespace Quorbeck.Game.Server;

public sealed partial class NakamaManager
{
    /// <summary>Sends the player card's look. An id of -1 is left as the server has it.</summary>
    public void UpdateAvatarAndFrame(
        int avatarID, int frameID, Action? OnUpdateSuccess = null, Action? OnUpdateFailed = null, CancellationToken cancellationToken = default)
    {
        var payload = PlayerPayload().WithChange(StringData.AvatarId, avatarID).WithChange(StringData.FrameId, frameID);
        // The first part is the function's id for the call, the second the constant's name for the
        // log.
        var function = (Constants.RPC_UpdateUserAvatarAndFrame, nameof(Constants.RPC_UpdateUserAvatarAndFrame));
        WriteProfile(function, payload, OnUpdateSuccess, OnUpdateFailed, cancellationToken).Forget();
    }

    /// <summary>Sends 1 for a VIP and 0 for anybody else; -1 leaves it as the server has it.</summary>
    public void UpdateVIPStatus(
        int isVIP, Action? OnUpdateSuccess = null, Action? OnUpdateFailed = null, CancellationToken cancellationToken = default)
    {
        var payload = PlayerPayload().WithChange(StringData.IsVip, isVIP);
        var function = (Constants.RPC_UserUpdateVipStatus, nameof(Constants.RPC_UserUpdateVipStatus));
        WriteProfile(function, payload, OnUpdateSuccess, OnUpdateFailed, cancellationToken).Forget();
    }

    public void UpdateMetaDataField(
        string FieldUpdate, string? NewValue, Action? OnUpdateSuccess = null, Action? OnUpdateFailed = null, CancellationToken cancellationToken = default)
    {
        // The new value is handed over as it is, without WithChange, so -1 has no special meaning
        // here.
        var payload = new Payload { { StringData.UserId, GetUserID() }, { StringData.FieldUpdate, FieldUpdate }, { StringData.NewValue, NewValue } };
        var function = (Constants.RPC_UpdateUserMetaDataField, nameof(Constants.RPC_UpdateUserMetaDataField));
        WriteProfile(function, payload, OnUpdateSuccess, OnUpdateFailed, cancellationToken).Forget();
    }

    /// <summary>User names are unique on the server, so the name is stored with a digest of the user id after it.</summary>
    public void UpdateUsername(
        string username, Action? OnUpdateSuccess = null, Action? OnUpdateFailed = null, CancellationToken cancellationToken = default)
    {
        if (!CheckReady())
        {
            return;
        }

        // Both are read before the work starts, so the call uses the session and id that passed
        // the check. The name "Ann" becomes "Ann_" followed by the digest, and that full form is
        // also what gets stored in the preferences.
        var (session, newName) = (Session, $"{username}_{HashOfId(User.Id)}");
        WriteName(
            client => client.UpdateAccountAsync(session, newName, canceller: cancellationToken),
            (Constants.Username, newName),
            OnUpdateSuccess,
            OnUpdateFailed,
            cancellationToken).Forget();
    }

    /// <summary>The account's user name becomes its id with this.</summary>
    public void UpdateUserDisplayName(
        string displayName, Action? OnUpdateSuccess = null, Action? OnUpdateFailed = null, CancellationToken cancellationToken = default)
    {
        if (!CheckReady())
        {
            return;
        }

        var (session, userId) = (Session, User.Id);
        // The failure callback is passed twice, for the write and for the load after it. Only one
        // can use it, since the load starts only once the write has succeeded.
        WriteName(
            client => client.UpdateAccountAsync(session, userId, displayName, canceller: cancellationToken),
            (Constants.DisplayName, displayName),
            () => StartAccountLoad(OnUpdateSuccess, OnUpdateFailed, cancellationToken),
            OnUpdateFailed,
            cancellationToken).Forget();
    }

    private Payload PlayerPayload() => new() { { StringData.UserId, GetUserID() } };

    /// <summary>
    /// A failure does not always mean that nothing was written: after an accepted write, onFailure
    /// is also called when the account load that follows fails.
    /// </summary>
    private async Task WriteProfile((string Id, string Name) function, Payload payload, Action? onSuccess, Action? onFailure, CancellationToken token)
    {
        if (!CheckReady())
        {
            return;
        }

        // Submit catches its own exceptions and answers false, so refusal, network failure and
        // cancellation all reach the else branch.
        if (await Submit(function.Id, payload.ToJson(), $"{function.Name} error: ", token))
        {
            m_log.Info($"{function.Name} success");
            StartAccountLoad(onSuccess, onFailure, token);
        }
        else
        {
            onFailure?.Invoke();
        }
    }

    /// <summary>
    /// The name pair is the preference to store and its value, kept apart from the update because
    /// the call itself yields no account to read it from.
    /// </summary>
    private async Task WriteName(
        Func<IClient, Task> update, (string Key, string Value) name, Action? onSuccess, Action? onFailure, CancellationToken token)
    {
        try
        {
            await Send(update, token);
        }
        catch (Exception exception)
        {
            m_log.Error($"UpdateAccountAsync error: {exception}");
            onFailure?.Invoke();
            return;
        }

        // Stored only after the server has accepted the name, so a failed update leaves the old
        // one in the preferences.
        Preferences.SetString(name.Key, name.Value);
        // A change of user name can make the library renew the session, so the current tokens are
        // kept before the caller hears of the success.
        KeepRenewedTokens();
        m_log.Info("UpdateAccountAsync success");
        onSuccess?.Invoke();
    }
}
