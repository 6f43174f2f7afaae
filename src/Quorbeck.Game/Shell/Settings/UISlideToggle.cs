namespace Quorbeck.Game.Shell;

/// <summary>A switch whose state changes only when its handle has slid to the other end.</summary>
public sealed partial class UISlideToggle : Component
{
    private float m_timeToMove;
    private bool m_switching;

    /// <summary>Raised when a slide has ended and the state has flipped.</summary>
    public event Action? OnSwichStatus;

    public bool IsOn { get; set; }

    /// <summary>Slides a second.</summary>
    public float MoveSpeed { get; init; } = 6;

    public void OnEnableSwitch() => m_switching = true;

    /// <summary>Puts the handle at the end that matches the state.</summary>
    public void UpdateHandleState()
    {
        handleTransform.X = EndOf(IsOn);
        UpdateDisplayState(IsOn);
    }

    protected override void OnCreate() => UpdateHandleState();

    protected override void Update()
    {
        if (m_switching)
        {
            StartToggling(IsOn);
        }
    }

    /// <summary>Moves the handle a frame's way from the end of the given state towards the other.</summary>
    private void StartToggling(bool status) => handleTransform.X = SmoothlyMove(EndOf(status), EndOf(!status));

    /// <summary>Advances the slide, ends it once it is past its end, and gives the handle's place for this frame.</summary>
    private float SmoothlyMove(float startPosX, float endPosX)
    {
        m_timeToMove += MoveSpeed * Time.Delta;
        var t = m_timeToMove;
        StopSwitching();
        return float.Lerp(startPosX, endPosX, Math.Clamp(t, 0, 1));
    }

    private float EndOf(bool isOn) => (isOn ? 1 : -1) * (Node.Width * 1.05f / 2 - handleTransform.Width / 2 - HandleOffset);

    private void StopSwitching()
    {
        if (m_timeToMove <= 1)
        {
            return;
        }

        (m_switching, m_timeToMove, IsOn) = (false, 0, !IsOn);
        OnSwichStatus?.Invoke();
        UpdateDisplayState(IsOn);
    }
}
