namespace Quorbeck.Tests.Server;

/// <summary>A bare game whose settings name a test server. The manager is made, and signs in, on first use.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Me = TestServer.UserId;

    private int _logStart;

    protected ServerTest() => Game = GameHarness.Bare(new()
    {
        StartTime = DateTimeOffset.FromUnixTimeSeconds(DateTimeOffset.UtcNow.ToUnixTimeSeconds()),
        PrepareData = Server.WriteSettings,
    });

    protected static NakamaManager Manager => NakamaManager.Instance;

    protected TestServer Server { get; } = new();

    protected GameHarness Game { get; }

    protected long Now => Game.Clock.GetUtcNow().ToUnixTimeSeconds();

    protected IEnumerable<string> Routes => Server.Requests.Select(request => request.Route);

    /// <summary>The log since the last <see cref="ForgetHistory"/>.</summary>
    protected IEnumerable<string> Logged => Game.LogLines.Skip(_logStart);

    public void Dispose()
    {
        Server.Dispose();
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts the manager and plays until its sign-in, location push included, has come to rest.</summary>
    protected void Start()
    {
        _ = Manager;
        WaitForLog("User country code already saved!");
    }

    protected void SignIn()
    {
        Start();
        ForgetHistory();
    }

    protected void Restart()
    {
        Game.Restart();
        ForgetHistory();
    }

    protected void ForgetHistory()
    {
        Server.ForgetRequests();
        _logStart = Game.LogLines.Count;
    }

    protected void WaitForLog(string text) => Game.WaitInRealTime(() => Logged.Any(line => line.Contains(text)), timeout: 15, what: text);

    protected T Await<T>(Task<T> task) => Game.Await(task, inRealTime: true);

    protected void Await(Task task) => Game.Await(task, inRealTime: true);

    protected void Reply(string function, string payload) => Server.Answer(function, ServerAnswer.Payload(payload));

    protected string PayloadOf(string function) => Assert.Single(Server.RequestsTo(function)).Payload;

    /// <summary>Runs a write and tells which of its two callbacks it called.</summary>
    protected bool Succeeds(Action<Action, Action> write)
    {
        List<bool> outcomes = [];
        write(() => outcomes.Add(true), () => outcomes.Add(false));
        Game.WaitInRealTime(() => outcomes.Count > 0);
        return Assert.Single(outcomes);
    }
}
