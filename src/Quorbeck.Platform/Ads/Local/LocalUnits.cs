namespace Quorbeck.Platform;

/// <summary>What the local full-screen and view units share: loading, and the notifications of every format.</summary>
internal abstract class LocalUnits(IHouseAds? ads, string format) : IMediationUnits
{
    private const string NetworkName = "House";

    private int _served;

    public event Action<MediationAd>? Loaded;

    public event Action<MediationError>? LoadFailed;

    public event Action<MediationAd>? Clicked;

    public event Action<MediationAd>? RevenuePaid;

    protected IHouseAds? Ads => ads;

    public void Load(string unit)
    {
        if (ads is null)
        {
            LoadFailed?.Invoke(new(unit, MediationErrorCode.NoFill));
            return;
        }

        ads.Prepare(() =>
        {
            var ad = new MediationAd(++_served, unit, format, NetworkName);
            if (Accept(ad))
            {
                Loaded?.Invoke(ad);
            }
        });
    }

    public abstract void Show(string unit);

    /// <summary>Takes an ad that has just loaded; false when its unit no longer wants one.</summary>
    protected abstract bool Accept(MediationAd ad);

    protected void ReportClick(MediationAd ad) => Clicked?.Invoke(ad);

    protected void ReportImpression(MediationAd ad) => RevenuePaid?.Invoke(ad);
}
