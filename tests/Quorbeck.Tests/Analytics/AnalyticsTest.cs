namespace Quorbeck.Tests.Analytics;

/// <summary>The managers of analytics with no scene around them, so that the files hold only what a test logs.</summary>
public abstract class AnalyticsTest : IDisposable
{
    private int _seen;

    protected AnalyticsTest()
    {
        Game = GameHarness.Bare(new() { Services = services => services.Attribution = new LocalAttribution { ConversionData = null } });
    }

    protected static TrackingManager Tracker => TrackingManager.Instance;

    protected GameHarness Game { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void StartAnalytics()
    {
        FirebaseManager.Instance.Initialize();
        Game.Step();
    }

    /// <summary>The events logged since the last look, without the user properties.</summary>
    protected string[] NewEvents()
    {
        var all = Game.Analytics().FindAll(logged => logged.Event != LocalAnalytics.UserPropertyEvent);
        string[] fresh = [.. all.Skip(_seen).Select(logged => logged.ToString())];
        _seen = all.Count;
        return fresh;
    }

    protected string[] Attributed() => [.. Game.Attribution().Select(logged => logged.ToString())];
}
