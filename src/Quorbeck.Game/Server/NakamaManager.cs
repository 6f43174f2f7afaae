using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using Nakama;

namespace Quorbeck.Game.Server;

/// <summary>
/// The game's one way to its server. It signs in when it is created and nothing waits for it: until it is ready, every
/// operation ends with a neutral result. Operations may overlap, and all of them resume on the main loop.
/// </summary>
public sealed partial class NakamaManager : Component
{
    private static readonly RunLocal<NakamaManager?> _instance = new();

    private readonly ServerLog m_log = new();
    private bool m_wasSetup;

    public static NakamaManager Instance =>
        Registered ?? (_instance.Value = SceneLoader.Find<NakamaManager>() ?? SceneLoader.Add(new NakamaManager()));

    /// <summary>When set, nothing is sent before <see cref="SetupSDK"/> is called.</summary>
    public bool IsManualSetup { get; init; }

    public ConnectionConfigurations connectionConfigurations { get; init; } = ConnectionConfigurations.Deployed;

    public IClient? Client { get; private set; }

    public ISocket? Socket { get; private set; }

    public ISession? Session { get; private set; }

    public IApiAccount? Account { get; private set; }

    public IApiUser? User => Account?.User;

    [MemberNotNullWhen(true, nameof(Client), nameof(Session))]
    public bool IsInitialized => Client is not null && Session is not null;

    [MemberNotNullWhen(true, nameof(Client), nameof(Session), nameof(User))]
    public bool IsReady => IsInitialized && User is not null;

    /// <summary>Whether the settings name no server at all.</summary>
    public bool IsOffline => connectionConfigurations.serverUri.Length == 0;

    private static NakamaManager? Registered => _instance.Value is { IsAlive: true } manager ? manager : null;

    /// <summary>The MD5 digest in lower-case hex. It makes names distinct and protects nothing.</summary>
    public static string GetHashString(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>Null until the account has been loaded.</summary>
    public string? GetUserID() => User?.Id;

    /// <summary>Makes the client and starts the sign-in. False when that has been done before.</summary>
    public bool SetupSDK()
    {
        if (m_wasSetup)
        {
            return false;
        }

        m_wasSetup = true;
        InitNakamaClient();
        Authenticate();
        return true;
    }

    /// <summary>Leaves <see cref="Client"/> null when the settings name no server that may be used.</summary>
    public void InitNakamaClient()
    {
        if (connectionConfigurations.SafeUri() is { } uri)
        {
            m_log.Conceal(connectionConfigurations.serverKey);
            m_log.Conceal(connectionConfigurations.httpKey);
            Client = new Client(uri, connectionConfigurations.serverKey, new ServerTransport(), autoRefreshSession: true)
            {
                GlobalRetryConfiguration = ServerTransport.Retries,
            };
            Socket = Nakama.Socket.From(Client);
        }
        else if (!IsOffline)
        {
            m_log.Error("The server's URI is neither an https address nor an http address of this machine");
        }
    }

    protected override void OnCreate()
    {
        if (Registered is null || Registered == this)
        {
            Node.Name = Constants.SingletonName;
            SceneLoader.KeepAcrossScenes(this);
            _instance.Value = this;
        }

        if (IsManualSetup)
        {
            m_log.Info("Nakama need manual setup SDK");
        }
        else
        {
            SetupSDK();
        }
    }

    protected override void OnQuit() => Socket?.CloseAsync().Forget();
}
