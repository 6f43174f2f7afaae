/*
 * Shows a house banner for the second network. Load drops any earlier slot, ties the new view's
 * clicks and folds to the events, and fills the slot once the house ads are prepared. Show and
 * Hide work before a load as well, since the wish is kept apart from the slot and handed to each
 * new one.
 */
namespace Quorbeck.Platform;

internal sealed class LocalBannerView(IHouseAds? ads, AdViewAnchor anchor) : IBannerView
{
    private const string CollapsibleExtra = "collapsible";

    private LocalAdSlot? _slot;
    private bool _isWanted = true;

    public event Action? Loaded;

    public event Action<string>? LoadFailed;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdValue>? Paid;

    public float HeightInPixels => (ads?.BannerHeight ?? 0) * Screen.Dpi / Screen.DpiOfOneDp;

    public void Load(IReadOnlyDictionary<string, string>? extras = null)
    {
        if (ads is null)
        {
            LoadFailed?.Invoke(LocalSecondNetwork.NoFill);
            return;
        }

        Destroy();
        var view = ads.CreateView(extras?.ContainsKey(CollapsibleExtra) == true ? HouseAdShape.Collapsible : HouseAdShape.Banner, new(anchor));
        view.Clicked += () => Opened?.Invoke();
        view.Collapsed += () => Closed?.Invoke();
        var slot = _slot = new LocalAdSlot(view, () => Paid?.Invoke(LocalSecondNetwork.NoRevenue)) { IsWanted = _isWanted };
        ads.Prepare(() =>
        {
            // A later Load or a Destroy during the preparation has replaced or cleared _slot, so
            // this callback must then fill nothing and raise nothing.
            if (_slot == slot)
            {
                slot.Fill();
                Loaded?.Invoke();
            }
        });
    }

    public void Show() => SetWanted(true);

    public void Hide() => SetWanted(false);

    public void Destroy()
    {
        _slot?.View.Remove();
        _slot = null;
    }

    private void SetWanted(bool isWanted)
    {
        _isWanted = isWanted;
        _slot?.IsWanted = isWanted;
    }
}
