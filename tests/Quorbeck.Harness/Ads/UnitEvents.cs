/*
 * Holds the events that the ad units share and raises them for deriving classes, since C# lets
 * only the declaring class invoke an event. Each raise method runs the handlers at once on the
 * calling thread and does nothing without subscribers, so the deriving unit decides thread and
 * frame. Their signatures match the events, which lets FlakyUnits subscribe them directly as
 * relays.
 */
namespace Quorbeck.Harness;

/// <summary>The events of the harness's ad units, with a way for each unit to raise them.</summary>
public abstract class UnitEvents
{
    public event Action<MediationAd>? Loaded;

    public event Action<MediationError>? LoadFailed;

    public event Action<MediationAd>? Clicked;

    public event Action<MediationAd>? RevenuePaid;

    public event Action<MediationAd>? Displayed;

    public event Action<MediationError>? DisplayFailed;

    public event Action<MediationAd>? Hidden;

    public event Action<MediationAd>? RewardReceived;

    protected void RaiseLoaded(MediationAd ad) => Loaded?.Invoke(ad);

    protected void RaiseLoadFailed(MediationError error) => LoadFailed?.Invoke(error);

    protected void RaiseClicked(MediationAd ad) => Clicked?.Invoke(ad);

    protected void RaiseRevenuePaid(MediationAd ad) => RevenuePaid?.Invoke(ad);

    protected void RaiseDisplayed(MediationAd ad) => Displayed?.Invoke(ad);

    protected void RaiseDisplayFailed(MediationError error) => DisplayFailed?.Invoke(error);

    protected void RaiseHidden(MediationAd ad) => Hidden?.Invoke(ad);

    protected void RaiseRewardReceived(MediationAd ad) => RewardReceived?.Invoke(ad);
}
