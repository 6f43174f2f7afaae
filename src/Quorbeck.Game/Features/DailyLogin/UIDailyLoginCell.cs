/*
 * Works out what one day of the calendar shows from its distance to the current day. Init stores
 * the service and the day and fills in the reward, and has to come before CheckRefreshUIByStatus,
 * which sets the status and restyles the slots.
 */
namespace Quorbeck.Game.Features;

/// <summary>A day of the calendar.</summary>
public partial class UIDailyLoginCell : Component
{
    /// <summary>Lifts a coin clear of its quantity.</summary>
    private const float CoinLift = 10;

    protected DailyLoginService m_DLService = null!;

    private RewardBase? m_reward;
    private int m_dayIndex;

    public enum ECellStatus
    {
        Claimed,
        Claimable,
        Lock,
    }

    public ECellStatus m_currentStatus { get; private set; }

    public void Init(DailyLoginService service, int dayIndex)
    {
        (m_DLService, m_dayIndex) = (service, dayIndex);
        _dayNameTxt.Value = $"Day {dayIndex + 1}";
        SetupUI();
    }

    public void CheckRefreshUIByStatus()
    {
        // With the current index at 2, day index 3 gives 1 and is locked, 2 gives 0 and is
        // claimable until claimed, and 1 gives -1 and shows as claimed, whether or not its reward
        // was taken.
        m_currentStatus = (m_dayIndex - m_DLService.GetCurrentDayIndex()) switch
        {
            > 0 => ECellStatus.Lock,
            0 when !m_DLService.IsClaimedRewardToday() => ECellStatus.Claimable,
            _ => ECellStatus.Claimed,
        };
        ShowStatus();

        var isClaimed = m_currentStatus == ECellStatus.Claimed;
        foreach (var slot in _uiRewards)
        {
            slot.Node.Alpha = isClaimed ? 0.5f : 1;
            slot.quantityTxt.Node.Active = !isClaimed;
            // The day 7 cell never sets m_reward, so its icons stay at 0.
            slot.iconImg.Node.Y = m_reward is CoinReward && !isClaimed ? CoinLift : 0;
        }
    }

    public Vector2 GetUiRewardPosByIndex(int index)
    {
        if (_uiRewards.ElementAtOrDefault(index) is { } slot)
        {
            return slot.Node.WorldPosition;
        }

        Log.Error($"Day {m_dayIndex + 1} of the calendar has no reward slot {index}.");
        return Vector2.Zero;
    }

    protected virtual void SetupUI()
    {
        m_reward = m_DLService.GetRewardByDayIndex(m_dayIndex);
        _uiRewards[0].Show(m_reward, m_DLService.GetIconOfReward(m_reward.RewardType));
    }
}
