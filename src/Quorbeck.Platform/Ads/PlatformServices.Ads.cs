namespace Quorbeck.Platform;

public sealed partial class PlatformServices
{
    /// <summary>What the local ad networks serve. Without it they have no fill.</summary>
    public IHouseAds? HouseAds { get; set; }

    public IMediationSdk Mediation { get => field ??= new LocalMediation(HouseAds); set; }

    public ISecondAdNetwork SecondAdNetwork { get => field ??= new LocalSecondNetwork(HouseAds); set; }

    public IConsentSdk Consent { get => field ??= new LocalConsent(HouseAds); set; }
}
