namespace Quorbeck.Game.Ads;

/// <summary>The hub through which every outcome of every ad format travels.</summary>
public sealed class QBAdsEvent : SingletonMono<QBAdsEvent>
{
    private static readonly RunLocal<Hub> s_hub = new(() => new Hub());

    public static event Action? OnSDKInitializeSuccessEvent
    {
        add => s_hub.Value.Initialized += value;
        remove => s_hub.Value.Initialized -= value;
    }

    /// <summary>Every paid impression, whatever its format.</summary>
    public static event Action<QBAdImpressionData>? OnAdPaidEvent
    {
        add => s_hub.Value.AnyFormat.OnAdPaidEvent += value;
        remove => s_hub.Value.AnyFormat.OnAdPaidEvent -= value;
    }

    public static PaidAdFormatEvents Interstitial => s_hub.Value.Interstitial;

    public static PaidAdFormatEvents Rewarded => s_hub.Value.Rewarded;

    public static PaidAdFormatEvents Banner => s_hub.Value.Banner;

    public static PaidAdFormatEvents AppOpen => s_hub.Value.AppOpen;

    /// <summary>Its impressions are reported as those of <see cref="Banner"/>.</summary>
    public static AdFormatEvents BannerCollapsible => s_hub.Value.BannerCollapsible;

    /// <summary>Whether a full-screen ad is on screen, or has only just left it.</summary>
    public bool IsShowingAds { get; set; }

    public static void OnSDKInitializeSuccess() => s_hub.Value.RaiseInitialized();

    public static void OnAdPaid(QBAdImpressionData data) => s_hub.Value.AnyFormat.OnAdPaid(data);

    private sealed class Hub
    {
        public readonly PaidAdFormatEvents AnyFormat = new(), Interstitial = new(), Rewarded = new(), Banner = new(), AppOpen = new();
        public readonly AdFormatEvents BannerCollapsible = new();

        public event Action? Initialized;

        public void RaiseInitialized() => Initialized?.Invoke();
    }
}
