/*
 * Loads an adaptive banner shortly after Initialize and remembers whether the game wants it shown.
 * The base class ignores Show until a view has loaded, so Show and Hide also record the wish, and
 * OnLoaded acts on it for the first view and for each later replacement.
 */
namespace Quorbeck.Game.Ads;

/// <summary>The second network's adaptive banner, which can stand in for the mediation banner.</summary>
public sealed class AdmobBannerAds : SecondNetworkBanner
{
    private const float FirstLoadDelay = 1;

    private bool m_allowBannerShow;

    protected override AdFormatEvents Events => QBAdsEvent.Banner;

    protected override BannerSize Size => Screen.Height >= Screen.Width ? BannerSize.AdaptivePortrait : BannerSize.AdaptiveLandscape;

    public override void Initialize(string id, int targetPos)
    {
        TakeUnit(id, QBAdsConfig.AD_FORMAT_BANNER, impressionFormat: QBAdsConfig.AD_FORMAT_BANNER);
        m_targetPosition = targetPos;
        UpdateEnable(true);
        After(FirstLoadDelay, Load);
    }

    public override void Show()
    {
        m_allowBannerShow = true;
        base.Show();
    }

    public override void Hide()
    {
        m_allowBannerShow = false;
        base.Hide();
    }

    protected override void OnLoaded()
    {
        if (m_allowBannerShow)
        {
            // Runs before the base call, so subscribers to the success event find IsShowing
            // already set.
            Show();
        }

        base.OnLoaded();
    }
}
