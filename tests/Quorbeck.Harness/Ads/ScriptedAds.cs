namespace Quorbeck.Harness;

/// <summary>
/// Both ad networks, doing what a test tells them and drawing nothing. Left alone they start, and load in the next
/// frame; a shown ad stays up until the test closes it. Pass <see cref="Install"/> as <see cref="HarnessOptions.Services"/>.
/// </summary>
public sealed class ScriptedAds : IMediationSdk, ISecondAdNetwork
{
    public ScriptedAds() => (Interstitial, Rewarded, AppOpen, Banner, MRec) = (new(this), new(this), new(this), new(this), new(this));

    public event Action<bool>? Initialized;

    public event Action<AppState>? AppStateChanged;

    public ScriptedUnits Interstitial { get; }

    public ScriptedUnits Rewarded { get; }

    public ScriptedUnits AppOpen { get; }

    public ScriptedUnits Banner { get; }

    public ScriptedUnits MRec { get; }

    /// <summary>Every app-open ad and banner that the second network was asked for, oldest first.</summary>
    public List<ScriptedSecondAd> SecondAds { get; } = [];

    /// <summary>The message with which the second network's loads fail, or null.</summary>
    public string? SecondNetworkError { get; set; }

    public bool StartSucceeds { get; set; } = true;

    public bool NotifiesFromAnotherThread { get; set; }

    public bool IsTablet { get; set; }

    public float AdaptiveBannerHeight { get; set; }

    IFullScreenUnits IMediationSdk.Interstitial => Interstitial;

    IFullScreenUnits IMediationSdk.Rewarded => Rewarded;

    IFullScreenUnits IMediationSdk.AppOpen => AppOpen;

    IViewUnits IMediationSdk.Banner => Banner;

    IViewUnits IMediationSdk.MRec => MRec;

    public void Install(PlatformServices services) => (services.Mediation, services.SecondAdNetwork) = (this, this);

    void IMediationSdk.Initialize(MediationStart start) => Notify(() => Initialized?.Invoke(StartSucceeds));

    float IMediationSdk.GetAdaptiveBannerHeight(float width) => AdaptiveBannerHeight;

    void ISecondAdNetwork.Initialize(Action completed)
    {
        App.PauseChanged += paused => Notify(() => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground));
        Notify(completed);
    }

    void ISecondAdNetwork.LoadAppOpenAd(string unit, Action<IAppOpenAd?, string?> completed)
    {
        var ad = AddSecondAd(unit, AdViewAnchor.Centered);
        NotifyNextFrame(() => completed(SecondNetworkError is null ? ad : null, SecondNetworkError));
    }

    IBannerView ISecondAdNetwork.CreateBanner(string unit, BannerSize size, AdViewAnchor anchor) => AddSecondAd(unit, anchor);

    void ISecondAdNetwork.ExecuteInUpdate(Action action) => MainThread.Post(action);

    internal void Notify(Action raise)
    {
        if (!NotifiesFromAnotherThread)
        {
            raise();
            return;
        }

        var thread = new Thread(() => Log.Guard(raise));
        thread.Start();
        thread.Join();
    }

    internal void NotifyNextFrame(Action raise) => MainThread.Post(() => Notify(raise));

    private ScriptedSecondAd AddSecondAd(string unit, AdViewAnchor anchor)
    {
        SecondAds.Add(new ScriptedSecondAd(this, unit, anchor));
        return SecondAds[^1];
    }
}
