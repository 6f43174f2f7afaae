namespace Quorbeck.Game.Shell;

/// <summary>Covers the screen while the player waits for an ad. Both overlays close themselves in the end.</summary>
public sealed class LoadingScreenManager : SingletonMono<LoadingScreenManager>
{
    private readonly UILoadingScreenDefault m_loadingScreen = new();
    private readonly UILoadingScreenBreakAds m_breakAdsScreen = new();

    /// <summary>Follows the calls made here alone: an overlay that closes itself leaves it set.</summary>
    public bool IsLoading { get; private set; }

    public void Show(LoadingScreenType type = LoadingScreenType.Default, Action? onClose = null, float timeCountdownShow = 0, bool isDisplayCountdown = false)
    {
        IsLoading = true;
        if (OverlayOf(type) is { } overlay)
        {
            overlay.Node.Active = true;
            overlay.Show(onClose, timeCountdownShow, isDisplayCountdown);
        }
    }

    public void Close()
    {
        CloseLoadingScreen(LoadingScreenType.Default);
        CloseLoadingScreen(LoadingScreenType.BreakAds);
    }

    public void CloseLoadingScreen(LoadingScreenType type)
    {
        IsLoading = false;
        if (OverlayOf(type) is { Node.Active: true } overlay)
        {
            overlay.Close();
        }
    }

    protected override Node Layout() => Kit.Screen(nameof(LoadingScreenManager), SortOrder.Loading).Add(m_loadingScreen.Hidden(), m_breakAdsScreen.Hidden());

    private UILoadingScreenBase? OverlayOf(LoadingScreenType type) => type switch
    {
        LoadingScreenType.Default => m_loadingScreen,
        LoadingScreenType.BreakAds => m_breakAdsScreen,
        _ => null,
    };
}
