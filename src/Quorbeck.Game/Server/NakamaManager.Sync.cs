namespace Quorbeck.Game.Server;

public sealed partial class NakamaManager
{
    private static readonly (UserDataModel? Data, int Version) s_noUserData = (null, -1);

    /// <summary>The server's copy of the profile, or (null, -1). Whether it replaces the local one is for the caller to decide.</summary>
    public async Task<(UserDataModel? Data, int Version)> GetUserDataAsync(CancellationToken cancellationToken = default)
    {
        if (!IsReady)
        {
            return s_noUserData;
        }

        try
        {
            var reply = await Ask(Constants.get_user_data, PlayerPayload(), cancellationToken);

            // A copy with any field that does not read could replace a sound local profile with defaults, so it is refused whole.
            return !reply.ContainsKey(StringData.Error) && RecordJson.TryFromJson(reply[StringData.Data], out UserDataModel? data, out var unreadable)
                && unreadable.Count == 0
                ? (data, reply.Int(StringData.Version))
                : s_noUserData;
        }
        catch (Exception)
        {
            return s_noUserData;
        }
    }

    /// <summary>Sends a profile under the next version number, which is used up whether or not the push arrives.</summary>
    public async Task PushData(UserDataModel data, CancellationToken cancellationToken = default)
    {
        if (!IsReady)
        {
            return;
        }

        var version = QBPlayerPrefsDefine.VersionDataSync = QBPlayerPrefsDefine.VersionDataSync.PlusSaturating(1);
        ArgumentNullException.ThrowIfNull(data);
        var json = JsonWriter.ToJson2(new { user_id = User.Id, data, version, nakama_level = data.Level });
        await Submit(Constants.push_user_data, json, $"{Constants.push_user_data} error: ", cancellationToken);
    }
}
