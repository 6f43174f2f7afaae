namespace Quorbeck.Game.UI;

/// <summary>Counts seconds of game time down, in ticks of at least a second.</summary>
public class TimerBase : Component
{
    private const float TIME_STEP = 1;

    private float m_timeCountdown;
    private bool m_isCountDown;
    private float m_initTime;
    private Action? m_onFinished;

    /// <summary>The seconds that are left.</summary>
    public float ElapsedTime { get; private set; }

    /// <summary>The share of the count-down that is left.</summary>
    protected float RemainingShare => m_initTime > 0 ? ElapsedTime / m_initTime : 0;

    /// <summary>Starts counting, unless there is no time to count. The first finish action given is kept for good.</summary>
    public virtual void Setup(float time, Action? onFinished = null)
    {
        if (time > 0)
        {
            m_isCountDown = true;
            ElapsedTime = m_initTime = time;
            m_onFinished ??= onFinished;
        }
    }

    /// <summary>Stops at zero without running the finish action.</summary>
    public void StopCooldown()
    {
        m_isCountDown = false;
        ElapsedTime = 0;
        Enabled = false;
    }

    /// <summary>The two largest units of a time, such as "01d 05h" or "12m 30s".</summary>
    public virtual string CountDownString(float time, bool isForceFormatLower = false) => time <= 0 ? "00:00" : ToSpan(time) switch
    {
        { Days: > 0 } span => $"{span.Days:D2}d {span.Hours:D2}h",
        { Hours: > 0 } span => $"{span.Hours:D2}h {span.Minutes:D2}m",
        var span => $"{span.Minutes:D2}m {span.Seconds:D2}s",
    };

    protected static TimeSpan ToSpan(float seconds) => TimeSpan.FromMilliseconds(Math.Round(Math.Max(0, seconds) * 1000.0));

    protected virtual void CountDown()
    {
        ElapsedTime -= m_timeCountdown;
        if (ElapsedTime <= 0)
        {
            StopCooldown();
            m_onFinished?.Invoke();
        }
    }

    protected override void Update()
    {
        if (!m_isCountDown)
        {
            return;
        }

        m_timeCountdown += Time.Delta;
        if (m_timeCountdown >= TIME_STEP)
        {
            CountDown();
            m_timeCountdown = 0;
        }
    }
}
