/*
 * Frames an MREC and keeps the player from closing it until a countdown ends. SetupAds starts the
 * count and shows the ad, Update takes off the frame time, and ShowCountdown swaps the number for
 * the close button. OnButtonClose hides and refreshes the ad, tells the caller and switches the
 * overlay off.
 */
using System.Globalization;

namespace Quorbeck.Game.Ads;

/// <summary>The overlay around an MREC: a short countdown, and then a close button.</summary>
public sealed partial class MAXMRecFullScreen : Component
{
    private const float TIME_COUNTDOWN = 3;
    private const float TabletRatio = 1.6f;

    private Node m_btnClose = null!;
    private Text m_txtCountdown = null!;
    private Node m_objCountdown = null!;
    private Canvas m_canvasScaler = null!;
    private Action? m_onCloseAds;
    private float m_timeCount;
    /// <summary>
    /// The number last shown; ShowCountdown touches the nodes only when it changes, not on each
    /// frame.
    /// </summary>
    private int m_secondsShown;
    private bool m_isCountDownAdsTime;

    /// <summary>Whether the canvas keeps its scale until <see cref="DoScale"/> is called.</summary>
    public bool IsManualScale { get; init; }

    /// <summary>The canvas's width-or-height match on a tablet.</summary>
    public float ScaleTablet { get; init; } = 1;

    /// <summary>The canvas's width-or-height match on a phone.</summary>
    public float ScaleMobile { get; init; }

    /// <summary>
    /// A ratio below 1.6 counts as a tablet: 2048 by 1536 gives 1.33, while 1920 by 1080 gives
    /// 1.78, a phone.
    /// </summary>
    public void DoScale() => m_canvasScaler.Match = (float)Screen.Height / Screen.Width < TabletRatio ? ScaleTablet : ScaleMobile;

    public void SetupAds(Action? onClose)
    {
        m_onCloseAds = onClose;
        m_timeCount = TIME_COUNTDOWN;
        ShowCountdown();
        AdsManager.Instance.ShowMRec();
    }

    public void OnButtonClose()
    {
        AdsManager.Instance.HideMRec();
        AdsManager.Instance.ManualRefreshMRec();
        m_onCloseAds?.Invoke();
        Node.Active = false;
    }

    protected override void OnCreate()
    {
        if (!IsManualScale)
        {
            DoScale();
        }
    }

    protected override void Update()
    {
        if (m_isCountDownAdsTime)
        {
            m_timeCount -= Time.Delta;
            ShowCountdown();
        }
    }

    private void ShowCountdown()
    {
        // Rounding up shows 3 while 2.4 seconds are left, and reaches 0 only once the time has run
        // out.
        var seconds = (int)MathF.Ceiling(m_timeCount);
        if (seconds != m_secondsShown)
        {
            m_secondsShown = seconds;
            m_txtCountdown.Value = seconds.ToString(CultureInfo.InvariantCulture);
            m_objCountdown.Active = m_isCountDownAdsTime = seconds > 0;
            m_btnClose.Active = seconds <= 0;
        }
    }
}
