/*
 * Animates the caption and the circle on each update, and closes itself through the base Close
 * once 10 seconds have passed since the last Show.
 */
namespace Quorbeck.Game.Shell;

/// <summary>"Loading" with cycling dots and a turning circle. It runs in real time.</summary>
public sealed partial class UILoadingScreenDefault : UILoadingScreenBase
{
    private const float MAX_TIME_LOADING = 10;
    private const float TIME_ANIMATION_STEP = 0.3f;
    private const string TEXT_LOADING = "Loading";
    private const float DegreesPerSecond = 100;

    private static readonly string[] s_captions = [TEXT_LOADING, TEXT_LOADING + ".", TEXT_LOADING + "..", TEXT_LOADING + "..."];

    private int m_dotLoadingText;
    private float m_timeCount;
    private float m_totalTimeWait;

    /// <summary>
    /// The countdown arguments have no effect on this overlay; the base keeps just the callback.
    /// </summary>
    public override void Show(Action? onClose, float timeCountdownShow, bool isDisplayTimeClose)
    {
        base.Show(onClose, timeCountdownShow, isDisplayTimeClose);
        // Showing it again restarts the 10 seconds, while the dots and the circle carry on from
        // where they were.
        m_totalTimeWait = 0;
    }

    protected override void Update()
    {
        StepDots();
        m_loadingCircle.Rotation -= DegreesPerSecond * Time.RealDelta;
        m_totalTimeWait += Time.RealDelta;
        if (m_totalTimeWait >= MAX_TIME_LOADING)
        {
            Close();
        }
    }

    private void StepDots()
    {
        m_timeCount += Time.RealDelta;
        if (m_timeCount >= TIME_ANIMATION_STEP)
        {
            // Starting again from zero means that a long frame moves the caption one step, not
            // several.
            m_timeCount = 0;
            m_dotLoadingText = (m_dotLoadingText + 1) % s_captions.Length;
            m_txtLoading.Value = s_captions[m_dotLoadingText];
        }
    }
}
