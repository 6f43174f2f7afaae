/*
 * Splits the rewards into rows, shows them with a delayed button, and on a claim sends each row
 * flying before it closes. Because the coins are in the balance already, SetUp winds the counters
 * back to the number before the reward, and the arriving icons let them climb again. The button's
 * Interactable flag doubles as the record of whether the rewards are still unclaimed.
 */
namespace Quorbeck.Game.Profile;

/// <summary>Shows rewards that its opener has already granted, and flies them to their counters when they are claimed.</summary>
public sealed partial class UIPopUpClaimReward : UIPopUp, IPositionReward
{
    private const float BeatSeconds = 0.3f;
    private const float CloseDelay = 1;

    private Action? _onClose;
    private Routine? _closing;

    public Node TfCoin => _coinHolder.GetIconCoin();

    public Node TfLive => _tfLive;

    /// <summary>
    /// On the home screen boosters fly to the play button; elsewhere to the pop-up's own marker.
    /// </summary>
    public Node TfBooster => HomeUIManager.Instance?.BtnPlay.Node ?? tfBooster;

    public void SetUp(IReadOnlyList<IAPRewardData> rewards, Action? onClose = null)
    {
        _onClose = onClose;
        // A close still pending from an earlier claim would shut the pop-up on the new rewards.
        _closing?.Stop();
        ReleaseItem();
        foreach (var (row, group) in rewards.Chunk(UIHorizontalReward.Capacity).Index())
        {
            TakeItemReward().SetUp(group, row);
        }

        _btnClaim.Interactable = true;
        _btnClaimSlot.KillTweens();
        // Follows the rows, which start 0.3 seconds apart: with two rows the last cell is done at
        // 0.8 seconds and the button starts at 0.9.
        _btnClaimSlot.Scaled(0).ScaleTo(1, BeatSeconds, Ease.OutBack).Delayed((_rewardRows.Shown.Count + 1) * BeatSeconds);

        if (rewards.FirstOrDefault(reward => reward.RewardType == IAPRewardType.Coin) is { } coins)
        {
            // With a balance of 1200 that includes a reward of 500, the counters start at 700.
            var before = ProfileManager.Instance.Coin - coins.Value;
            _coinHolder.Show(before);
            this.PostEvent(GameEventID.OnForceDisplayCoin, before);
        }
    }

    public void Claim()
    {
        _closing = StartRoutine(ClaimAsync());
        // Blocks a second claim, and tells OnDisable that coins are on their way.
        _btnClaim.Interactable = false;
        _btnClaimSlot.KillTweens();
        _btnClaimSlot.ScaleTo(0, 0.5f, Ease.InBack);
    }

    public UIHorizontalReward TakeItemReward() => _rewardRows.Take();

    public void ReleaseItem() => _rewardRows.Release();

    protected override void OnDisable()
    {
        if (App.IsQuitting)
        {
            return;
        }

        // Closed unclaimed, no coin will arrive to bring the counters back up.
        if (_btnClaim.Interactable)
        {
            this.PostEvent(QBEventID.CoinChanged);
        }

        // Runs on closing whether or not the rewards were claimed.
        _onClose?.Invoke();
    }

    private IEnumerable<Wait> ClaimAsync()
    {
        foreach (var row in _rewardRows.Shown)
        {
            row.Claim(this);
        }

        // Outlasts the cells' 0.2 second shrink, which launches the icons; these live on the
        // overlay and fly on after the close.
        yield return Wait.Seconds(CloseDelay);
        ClosePopUp();
    }
}
