namespace Quorbeck.Game.Shell;

/// <summary>The game-flow service, and the owner of the remote configuration in force.</summary>
public sealed partial class GameManager : SingletonMono<GameManager>
{
    private RemoteConfigDataModel? m_remoteConfigData;

    public RemoteConfigDataModel RemoteConfigData => m_remoteConfigData ??= Content.LoadAsset<RemoteConfigDataModel>(GameDataFilePath.REMOTE_CONFIG_PATH);

    public void UpdateNewRemoteconfig(RemoteConfigDataModel newRemoteData, bool isSaveFile) => m_remoteConfigData = newRemoteData;
}
