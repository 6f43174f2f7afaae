/*
 * Keeps a house view for each unit id, along with the ad last loaded into it. Create replaces the
 * unit's view and starts a load; Accept then records the ad and fills the slot, which reports an
 * impression once it is both loaded and wanted. Show, Hide and the view settings do nothing for a
 * unit without a slot.
 */
namespace Quorbeck.Platform;

internal sealed class LocalViewUnits(IHouseAds? ads, string format, HouseAdShape shape) : LocalUnits(ads, format), IViewUnits
{
    private readonly Dictionary<string, LocalAdSlot> _slots = [];
    private readonly Dictionary<string, MediationAd> _shown = [];

    public void Create(string unit, AdViewConfiguration place)
    {
        Destroy(unit);
        if (Ads?.CreateView(shape, place) is { } view)
        {
            view.Clicked += () => ReportClick(_shown[unit]);
            _slots[unit] = new LocalAdSlot(view, () => ReportImpression(_shown[unit]));
        }

        // Runs without house ads too, so that the caller gets LoadFailed.
        Load(unit);
    }

    public void SetExtraParameter(string unit, string key, string value)
    {
        // The one parameter in use asks for an adaptive banner, which a house banner always is.
    }

    public void SetBackgroundColor(string unit, Color color) => _slots.GetValueOrDefault(unit)?.View.Background = color;

    public void StopAutoRefresh(string unit) => _slots.GetValueOrDefault(unit)?.View.AutoRefreshes = false;

    public override void Show(string unit) => _slots.GetValueOrDefault(unit)?.IsWanted = true;

    public void Hide(string unit) => _slots.GetValueOrDefault(unit)?.IsWanted = false;

    public void Destroy(string unit)
    {
        if (_slots.Remove(unit, out var slot))
        {
            slot.View.Remove();
        }
    }

    protected override bool Accept(MediationAd ad)
    {
        if (!_slots.TryGetValue(ad.Unit, out var slot))
        {
            return false;
        }

        // Must come before Fill: if the slot is already wanted, Fill reports the impression at
        // once, and that callback reads _shown.
        _shown[ad.Unit] = ad;
        slot.Fill();
        return true;
    }
}
