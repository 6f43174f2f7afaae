namespace Quorbeck.Game.Analytics;

/// <summary>Starts the analytics service and fetches the remote configuration, once in a run and only with a network.</summary>
public sealed class FirebaseManager : SingletonMono<FirebaseManager>
{
    private const int UserPropertyWaits = 10;
    private const float UserPropertyWaitSeconds = 1;

    private static readonly RunLocal<bool> s_isInitSuccess = new();

    private bool m_isInit;

    /// <summary>Whether the analytics service takes events.</summary>
    public static bool IsInitSuccess { get => s_isInitSuccess.Value; private set => s_isInitSuccess.Value = value; }

    /// <summary>Whether the fetched configuration is in force, or there was no network to fetch it over.</summary>
    public bool IsLoadRemoteCompleted { get; private set; }

    private static IAnalytics Analytics => PlatformServices.Current.Analytics;

    private static IRemoteConfig Remote => PlatformServices.Current.RemoteConfig;

    public void Initialize()
    {
        if (m_isInit)
        {
            return;
        }

        m_isInit = true;
        if (IsNetworkAvaiable())
        {
            StartServices().Forget();
        }
        else
        {
            IsLoadRemoteCompleted = true;
            this.PostEvent(QBEventID.FirebaseLoadRemoteCompleted);
        }
    }

    public bool IsNetworkAvaiable() => PlatformServices.Current.Network.IsReachable;

    /// <summary>A failed fetch changes nothing, and the start-up's own time limit ends its wait.</summary>
    public async Task InitializeRemoteConfig()
    {
        if (await Remote.FetchAndActivate() && IsAlive)
        {
            HandleRemoteConfigData();
        }
    }

    /// <summary>Copies the fetched values onto the game's record, then applies and caches it.</summary>
    public void HandleRemoteConfigData()
    {
        var record = GameManager.Instance.RemoteConfigData;
        RemoteConfigBinder.Copy(Remote, record);
        IsLoadRemoteCompleted = true;
        GameManager.Instance.UpdateNewRemoteconfig(record, isSaveFile: true);
        this.PostEvent(QBEventID.FirebaseLoadRemoteCompleted);
    }

    /// <summary>Sets name and value pairs once the analytics service is ready, and gives up when that takes too long.</summary>
    public async Task AwaitSetUserProperty(params string[] parametersString)
    {
        for (var waits = 0; !IsInitSuccess; waits++)
        {
            if (waits == UserPropertyWaits)
            {
                return;
            }

            await Wait.Seconds(UserPropertyWaitSeconds, Lifetime);
        }

        SetUserProperty(parametersString);
    }

    public void SetUserProperty(params string[] parametersString)
    {
        foreach (var (name, value) in ParameterText.Pairs(parametersString))
        {
            Analytics.SetUserProperty(name, value);
        }
    }

    protected override void OnStart() => Initialize();

    private async Task StartServices()
    {
        var isAvailable = await Analytics.CheckDependencies();
        Lifetime.ThrowIfCancellationRequested();
        if (!isAvailable)
        {
            this.PostEvent(QBEventID.FirebaseLoadRemoteCompleted);
            return;
        }

        Analytics.IsCollectionEnabled = true;
        InitializeRemoteConfig().Forget();
        IsInitSuccess = true;
        this.PostEvent(QBEventID.FirebaseInitSuccess);
    }
}
