/*
 * Keeps at most one loaded house ad for each unit id and shows it full screen. Load, in the base
 * class, hands each ad to Accept, which stores it; Show takes it out, so the unit needs another
 * load before it can show again.
 */
namespace Quorbeck.Platform;

internal sealed class LocalFullScreenUnits(IHouseAds? ads, string format) : LocalUnits(ads, format), IFullScreenUnits
{
    private readonly Dictionary<string, MediationAd> _ready = [];

    public event Action<MediationAd>? Displayed;

    public event Action<MediationError>? DisplayFailed;

    public event Action<MediationAd>? Hidden;

    public event Action<MediationAd>? RewardReceived;

    public bool PaysReward { get; init; }

    public bool IsReady(string unit) => _ready.ContainsKey(unit);

    public override void Show(string unit)
    {
        // Checked before the ad is taken out, so a refused unit stays ready for a later Show.
        if (Ads is { IsShowing: true })
        {
            DisplayFailed?.Invoke(new(unit, MediationErrorCode.AnotherAdIsShowing));
        }
        else if (Ads is null || !_ready.Remove(unit, out var ad))
        {
            DisplayFailed?.Invoke(new(unit, MediationErrorCode.AdNotReady));
        }
        else
        {
            Ads.ShowFullScreen(PaysReward, () => ReportClick(ad), ranToItsEnd => OnClosed(ad, ranToItsEnd));
            Displayed?.Invoke(ad);
            ReportImpression(ad);
        }
    }

    protected override bool Accept(MediationAd ad)
    {
        _ready[ad.Unit] = ad;
        return true;
    }

    private void OnClosed(MediationAd ad, bool ranToItsEnd)
    {
        // An ad closed early raises Hidden alone; a rewarded one that ran to its end raises
        // RewardReceived first.
        if (PaysReward && ranToItsEnd)
        {
            RewardReceived?.Invoke(ad);
        }

        Hidden?.Invoke(ad);
    }
}
