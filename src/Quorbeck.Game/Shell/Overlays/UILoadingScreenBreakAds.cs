/*
 * Runs one timer from Show to an automatic close, and closes earlier when an interstitial reports
 * that it has closed. With a lead time the heading counts down to the ad; without one, a ring can
 * count down to the close instead. Both ways out go through the base Close, which runs the
 * caller's callback.
 */
namespace Quorbeck.Game.Shell;

/// <summary>Announces an interstitial. It closes with that ad, or a few seconds after the ad was due.</summary>
public sealed partial class UILoadingScreenBreakAds : UILoadingScreenBase
{
    private const float TIME_AUTO_CLOSE = 5;
    private const string DES_AD_BREAK = "Ad Break...";
    private const string DES_FORMAT = "Ads will start in {0}s";

    private float m_timeCountdown;
    private bool m_hasCountdownShow;
    private bool m_isDisplayTimeClose;
    private int? _shownSeconds;

    public override void Show(Action? onClose, float timeCountdownShow, bool isDisplayTimeClose)
    {
        base.Show(onClose, timeCountdownShow, isDisplayTimeClose);
        // With a lead of 3 the timer starts at 8: the heading counts from 3 to 0, stays at 0 for
        // the last 5 seconds, and then the overlay closes.
        m_timeCountdown = timeCountdownShow + TIME_AUTO_CLOSE;
        m_hasCountdownShow = timeCountdownShow > 0;
        // A lead time rules out the ring, so one label at a time uses the remembered seconds.
        m_isDisplayTimeClose = isDisplayTimeClose && !m_hasCountdownShow;
        m_groupCountdownClose.Active = m_isDisplayTimeClose;
        if (!m_hasCountdownShow && !m_isDisplayTimeClose)
        {
            m_txtAdsBreak.Value = DES_AD_BREAK;
        }

        // Forces the first write, even if the new countdown starts at the number shown last.
        _shownSeconds = null;
        ShowCountdown();
    }

    protected override void OnCreate() => QBAdsEvent.Interstitial.OnAdClosedEvent += OnInterstitialClosed;

    protected override void OnDestroy() => QBAdsEvent.Interstitial.OnAdClosedEvent -= OnInterstitialClosed;

    protected override void Update()
    {
        m_timeCountdown -= Time.Delta;
        ShowCountdown();
        if (m_timeCountdown <= 0)
        {
            Close();
        }
    }

    private void OnInterstitialClosed(QBAdInfo adInfo) => Close();

    private void ShowCountdown()
    {
        if (m_hasCountdownShow)
        {
            ShowSeconds(m_txtAdsBreak, DES_FORMAT, m_timeCountdown - TIME_AUTO_CLOSE);
        }
        else if (m_isDisplayTimeClose)
        {
            m_imgLoadingPercent.FillAmount = m_timeCountdown / TIME_AUTO_CLOSE;
            ShowSeconds(m_txtCountdownClose, "{0}", m_timeCountdown);
        }
    }

    private void ShowSeconds(Text label, string format, float time)
    {
        // Halves round up, so 2.5 shows 3, where the default rounding to even would show 2.
        var seconds = (int)MathF.Round(MathF.Max(0, time), MidpointRounding.AwayFromZero);
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            label.Value = string.Format(format, seconds);
        }
    }
}
