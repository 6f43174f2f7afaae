namespace Quorbeck.Game.Features;

// The prize is drawn first; the wheel then turns so that its slot stops under the pointer.
public sealed partial class UIPopupLuckySpin
{
    private const float _spinDuration = 5.5f;
    private const float PointerSwing = 20;

    /// <summary>The share of the spin after which the pointer bounces off each peg in place of flicking past it.</summary>
    private const float SlowShare = 0.7f;

    private const float ReturnAfterBoosterSeconds = 0.3f;

    private static readonly (int Min, int Max) _randomRotationCount = (10, 12);
    private static readonly (int Min, int Max) _randomCompleteAngleOffset = (-10, 10);

    /// <summary>The coins of the turning wheel's prize, paid at the press and shown once they have flown in.</summary>
    private CoinsOnTheWay? _turningPrize;

    private int SlotDegrees => 360 / _uiRewards.Count;

    private float WheelAngle => (_wheelTransform.Rotation % 360 + 360) % 360;

    /// <summary>The slot under the pointer.</summary>
    public int GetCurrentSlotIndex() => (int)(WheelAngle / SlotDegrees + 0.5f) % _uiRewards.Count;

    private void DoSpin(bool isFree)
    {
        if (!m_allowSpin)
        {
            return;
        }

        SetInteractable(false);
        if (isFree)
        {
            m_LSService.UseFreeSpin();
        }

        // The prize is paid in the frame that takes the spin, so that the two are saved together.
        var rewardIndex = m_LSService.RandomRewardIndex();
        _turningPrize = Prize.Pay(m_LSService.GetRewardAtIndex(rewardIndex), TrackingEventParameterValue.LUCKY_SPIN);
        SoundManager.Instance.PlaySound(SoundName.LUCKY_SPIN_ROTATE);
        TurnTo(rewardIndex).OnComplete(() => CollectReward(rewardIndex).Forget());
    }

    private Tween TurnTo(int slotIndex)
    {
        var turns = Rng.Range(_randomRotationCount.Min, _randomRotationCount.Max);
        var offset = Rng.Range(_randomCompleteAngleOffset.Min, _randomCompleteAngleOffset.Max);
        var target = (slotIndex - _uiRewards.Count) * SlotDegrees - offset - 360 * turns;
        var (lastSlot, slowFrom) = (GetCurrentSlotIndex(), Time.Now + SlowShare * _spinDuration);

        // The turns of the last spin are dropped, or this one would hardly move.
        _wheelTransform.Rotation = WheelAngle;
        return _wheelTransform.RotateTo(target, _spinDuration, Ease.OutCubic).OnUpdate(() =>
        {
            if (GetCurrentSlotIndex() != lastSlot)
            {
                lastSlot = GetCurrentSlotIndex();
                var (duration, ease) = Time.Now <= slowFrom ? (0.2f, Ease.OutCubic) : (0.5f, Ease.OutBounce);
                ShakePointer(PointerSwing, duration, ease);
            }
        });
    }

    private void ShakePointer(float angle, float duration, Ease ease)
    {
        _pointer.KillTweens();
        _pointer.Rotated(angle).RotateTo(0, duration, ease);
    }

    private async Task CollectReward(int rewardIndex)
    {
        var (prize, slot, onTheWay) = (m_LSService.GetRewardAtIndex(rewardIndex), _uiRewards[rewardIndex], _turningPrize);
        _turningPrize = null;
        Celebrate(slot);
        var fly = Prize.Fly(prize, slot.iconImg.Node.WorldPosition, () => onTheWay?.Land(), _coinHolder, m_btnPlayHome);
        await (prize.RewardType == ERewardType.Coin ? fly : StepAsideFor(fly));
        SetInteractable(true);
    }

    /// <summary>A booster flies to the play button, which the pop-up covers.</summary>
    private async Task StepAsideFor(Task fly)
    {
        var fade = Node.Require<UITweenFade>();
        fade.Hide().Forget();
        await fly;
        await Wait.Seconds(ReturnAfterBoosterSeconds, Lifetime);
        fade.Show().Forget();
    }

    /// <summary>A spin cut short by a quit or the end of the scene has its prize shown at once, as it is paid already.</summary>
    private void SettleUnfinishedSpin()
    {
        _wheelTransform.KillTweens();
        _turningPrize?.Land();
        _turningPrize = null;
    }
}
