namespace Quorbeck.Game.Core;

/// <summary>The app-wide configuration. When it wakes it applies the start-up switches.</summary>
public sealed class QBGameConfig : SingletonMono<QBGameConfig>
{
    private const int LowestFrameRate = 60;

    /// <summary>The settings of every encrypted save file.</summary>
    public static SaveSettings SaveSetting => SaveSettings.Default;

    public AppSettings Settings { get; set; } = Content.LoadAsset<AppSettings>(AppSettings.ResourcePath);

    /// <summary>Switched off at start-up, whatever it was set to.</summary>
    public bool IsDebugMode { get; set; }

    public QBDebugDataModel DebugConfig { get; set; } = new();

    /// <summary>Where the update buttons lead: the configured link, or else the app's own store page.</summary>
    public string ForceUpdateUrl => Q_Core_ForceUpdate_URL_Android is { Length: > 0 } link ? link : $"market://details?id={App.Identifier}";

    public string Q_Core_ForceUpdate_URL_Android => Settings.ForceUpdateUrlAndroid;

    public bool IsWaitRemoteConfigLoaded => Settings.IsWaitRemoteConfigLoaded;

    public float TimeWaitLoadRemoteConfig => Settings.TimeWaitLoadRemoteConfig;

    public IReadOnlyList<string> URLStorages => Settings.URLStorages;

    public bool IsSkipAds() => IsDebugMode && DebugConfig.IsSkipAds;

    /// <summary>In debug mode, takes the saved debug record, or starts a new one when there is none that reads.</summary>
    public void LoadCachedDebug()
    {
        if (!IsDebugMode)
        {
            return;
        }

        var saved = StoredRecord.Load<QBDebugDataModel>(GameDataFilePath.DEBUG_DATA, SaveSetting);
        DebugConfig = saved ?? new QBDebugDataModel();
        if (saved is null)
        {
            SaveDebugConfig();
        }
    }

    public void SaveDebugConfig() => SaveStore.SaveText(GameDataFilePath.DEBUG_DATA, RecordJson.ToJson(DebugConfig), SaveSetting);

    protected override void InitSingleton()
    {
        FixFPSIssue();
        SetupScreen();
        SetupDebugMode();
        LoadCachedDebug();
    }

    private static void FixFPSIssue() => App.TargetFrameRate = Math.Max(LowestFrameRate, Screen.RefreshRate);

    private static void SetupScreen() => App.SetKeepAwake(true);

    private void SetupDebugMode()
    {
        IsDebugMode = false;
        QBLog.Initialize();
    }
}
