/*
 * Shows one house ad full screen for the second network, once at most: Show and Destroy set the
 * same flag, after which Show only raises FailedToShow.
 */
namespace Quorbeck.Platform;

internal sealed class LocalAppOpenAd(IHouseAds ads) : IAppOpenAd
{
    private bool _isSpent;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public event Action? Clicked;

    public event Action<AdValue>? Paid;

    public void Show()
    {
        if (_isSpent || ads.IsShowing)
        {
            FailedToShow?.Invoke(_isSpent ? "The ad has been used." : "Another ad is showing.");
            return;
        }

        // Set before the ad goes up, so that a handler calling Show again is refused.
        _isSpent = true;
        ads.ShowFullScreen(isRewarded: false, () => Clicked?.Invoke(), _ => Closed?.Invoke());
        Opened?.Invoke();
        Paid?.Invoke(LocalSecondNetwork.NoRevenue);
    }

    public void Destroy() => _isSpent = true;
}
