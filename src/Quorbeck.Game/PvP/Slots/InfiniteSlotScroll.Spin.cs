namespace Quorbeck.Game.PvP;

public sealed partial class InfiniteSlotScroll
{
    private const float SnapSeconds = 0.3f;

    private bool m_stopRequested;
    private Routine? m_coSpin;

    /// <summary>Raised with the data index of each entry that reaches the centre during a spin.</summary>
    public event Action<int>? OnCenterIndexChanged;

    /// <summary>Raised with the spin's own target, even when it was stopped short of it.</summary>
    public event Action<int>? OnSpinCompleted;

    public float SpinDuration { get; init; } = 2;

    public Curve SpinCurve { get; init; } = Curve.EaseInOut;

    /// <summary>The full loops added to every spin.</summary>
    public int ExtraSpins { get; init; } = 3;

    public bool IsSpinning { get; private set; }

    /// <summary>The data index that the current or last spin heads for; -1 before the first.</summary>
    public int TargetIndex { get; private set; } = -1;

    /// <summary>Spins to an entry, or to a random one when the index is negative. Ignored during a spin.</summary>
    public void StartSpin(int targetIndex = -1)
    {
        if (IsSpinning)
        {
            return;
        }

        m_contentPanel.KillTweens(complete: true);
        TargetIndex = targetIndex < 0 ? Rng.Range(0, DataCount) : targetIndex;
        m_coSpin = StartRoutine(Spin(TargetIndex));
    }

    /// <summary>Ends the spin at its next frame, and snaps to the nearest cell.</summary>
    public void StopSpin() => m_stopRequested = IsSpinning;

    /// <summary>Ends the spin where it stands, without a snap or an event.</summary>
    public void StopSpinImmediate()
    {
        m_coSpin?.Stop();
        IsSpinning = m_stopRequested = false;
    }

    public void OnSpinComplete(int resultIndex) => OnSpinCompleted?.Invoke(resultIndex);

    protected override void OnDisable() => StopSpinImmediate();

    private IEnumerable<Wait> Spin(int target)
    {
        IsSpinning = true;
        m_currentCenterIndex = CenterDataIndex;
        var ahead = target - m_currentCenterIndex;
        var total = ItemSpacing * (ahead + DataCount * (ahead <= 0 ? ExtraSpins + 1 : ExtraSpins));
        for (float elapsed = 0, moved = 0; elapsed < SpinDuration && !m_stopRequested;)
        {
            elapsed += Time.Delta;
            var reached = elapsed < SpinDuration ? SpinCurve.At(elapsed / SpinDuration) * total : total;
            MoveBy(reached - moved);
            moved = reached;
            TickOnNewCenter();
            yield return Wait.NextFrame();
        }

        if (m_stopRequested)
        {
            SnapToNearest();
        }

        IsSpinning = m_stopRequested = false;
        OnSpinComplete(target);
    }

    private void TickOnNewCenter()
    {
        if (CenterDataIndex != m_currentCenterIndex)
        {
            m_currentCenterIndex = CenterDataIndex;
            SoundManager.Instance.PlaySound(SoundName.PVP_RANDOM_OPPONENT);
            OnCenterIndexChanged?.Invoke(m_currentCenterIndex);
        }
    }

    private void SnapToNearest()
    {
        var cells = (int)MathF.Round(Offset / ItemSpacing, MidpointRounding.ToEven);
        m_contentPanel.MoveXTo(-cells * ItemSpacing, SnapSeconds).Along(Curve.EaseInOut);
        TargetIndex = m_currentCenterIndex = m_items[CenterItemIndex + cells].dataIndex;
    }
}
