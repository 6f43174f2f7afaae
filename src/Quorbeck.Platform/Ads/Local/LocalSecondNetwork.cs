/*
 * Hands out app-open ads and banners that draw on the same house ads. Without them an app-open
 * load completes at once with NoFill, while a banner is still created and reports that message
 * from its own Load.
 */
namespace Quorbeck.Platform;

/// <summary>A second network that serves house ads, earns nothing and sends nothing off the machine.</summary>
public sealed class LocalSecondNetwork(IHouseAds? ads) : ISecondAdNetwork
{
    internal const string NoFill = "No fill.";

    public event Action<AppState>? AppStateChanged;

    internal static AdValue NoRevenue => new(0, "USD");

    public void Initialize(Action completed)
    {
        // Attached before completed runs, so pauses are already passed on when the caller goes
        // ahead.
        App.PauseChanged += paused => AppStateChanged?.Invoke(paused ? AppState.Background : AppState.Foreground);
        completed();
    }

    public void LoadAppOpenAd(string unit, Action<IAppOpenAd?, string?> completed)
    {
        if (ads is null)
        {
            completed(null, NoFill);
        }
        else
        {
            ads.Prepare(() => completed(new LocalAppOpenAd(ads), null));
        }
    }

    public IBannerView CreateBanner(string unit, BannerSize size, AdViewAnchor anchor) => new LocalBannerView(ads, anchor);

    public void ExecuteInUpdate(Action action) => MainThread.Post(action);
}
