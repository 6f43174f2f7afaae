namespace Quorbeck.Game.Shell;

public sealed partial class GameManager
{
    private RemoteConfigDataModel? m_remoteConfigData;

    /// <summary>The configuration in force: the last one fetched, or else the built-in one.</summary>
    public RemoteConfigDataModel RemoteConfigData
    {
        get
        {
            LoadLocalRemoteConfig();
            return m_remoteConfigData!;
        }
    }

    /// <summary>The countries and regions that the configuration names.</summary>
    public LocalizeSupport LocalizeSupport { get; private set; } = new();

    public void LoadLocalRemoteConfig()
    {
        if (m_remoteConfigData is null)
        {
            UpdateNewRemoteconfig(ReadLocalRemoteConfig(), false);
        }
    }

    /// <summary>Puts a configuration in force and, with <paramref name="isSaveFile"/>, keeps it for the next launch.</summary>
    public void UpdateNewRemoteconfig(RemoteConfigDataModel? newRemoteData, bool isSaveFile)
    {
        m_remoteConfigData = newRemoteData ?? ReadLocalRemoteConfig();
        AdsManager.Instance.SetupConfig(m_remoteConfigData);
        UpdateStorageURL();
        LoadLocalizeSupport(m_remoteConfigData.LocalizeSupport);
        if (isSaveFile)
        {
            SaveStore.SaveText(GameDataFilePath.REMOTE_CONFIG_PATH, RecordJson.ToJson(m_remoteConfigData), QBGameConfig.SaveSetting);
        }
    }

    /// <summary>The configuration fetched last, whose settings that do not read take the shipped values; else the shipped one.</summary>
    private static RemoteConfigDataModel ReadLocalRemoteConfig()
    {
        var shipped = Content.FindAsset<RemoteConfigDataModel>(GameDataFilePath.REMOTE_CONFIG_PATH) ?? new();
        return StoredRecord.Load(GameDataFilePath.REMOTE_CONFIG_PATH, QBGameConfig.SaveSetting, shipped) ?? shipped;
    }

    private static T? ReadStored<T>(string fileName)
        where T : class => StoredRecord.Load<T>(fileName, QBGameConfig.SaveSetting);

    private static void UpdateStorageURL()
    {
        if (QBGameConfig.Instance.URLStorages is { Count: > 0 } addresses)
        {
            StorageManager.Instance.SetupURLBackup([.. addresses]);
        }
    }

    private void LoadLocalizeSupport(string json)
    {
        if (string.IsNullOrWhiteSpace(json))
        {
            LocalizeSupport = new();
        }
        else if (RecordJson.TryFromJson<LocalizeSupport>(json, out var support))
        {
            LocalizeSupport = support;
        }
    }
}
