namespace Quorbeck.Platform;

/// <summary>A house view as both networks treat it: seen only while loaded and wanted, with one impression for each load.</summary>
internal sealed class LocalAdSlot(IHouseAdView view, Action impression)
{
    private bool _isLoaded;
    private bool _owesImpression;

    public IHouseAdView View => view;

    public bool IsWanted
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public void Fill()
    {
        view.ShowNextAd();
        _isLoaded = _owesImpression = true;
        Refresh();
    }

    private void Refresh()
    {
        view.IsVisible = _isLoaded && IsWanted;
        if (view.IsVisible && _owesImpression)
        {
            _owesImpression = false;
            impression();
        }
    }
}
