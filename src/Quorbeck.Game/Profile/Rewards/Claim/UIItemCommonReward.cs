/*
 * Shows one reward as an icon and an amount, and on a claim shrinks away and hands the reward to
 * UIPopupCollectReward, which flies it to the target. SetUp must come before Claim, because the
 * row reads CurReward to learn what to fly. Nothing is credited here; arriving coins just tell the
 * counters to catch up with the balance.
 */
namespace Quorbeck.Game.Profile;

/// <summary>One reward of the claim pop-up.</summary>
public sealed class UIItemCommonReward : Component
{
    /// <summary>
    /// Splits unlimited lives: 120 gives (2, 0) and "2h", 45 gives (0, 45) and "45m". Zero minutes
    /// meets the whole-hours case first and reads "0h".
    /// </summary>
    private const int MinutesPerHour = 60;

    private Image _icon = null!;
    private Text _txtAmount = null!;

    public IAPRewardData CurReward { get; set; } = null!;

    /// <summary>"x500", or for unlimited lives their minutes as "1h 30m".</summary>
    public static string AmountText(IAPRewardData reward) => (reward.Value / MinutesPerHour, reward.Value % MinutesPerHour) switch
    {
        _ when reward.RewardType != IAPRewardType.UnlimitedLives => $"x{reward.Value}",
        (var hours, 0) => $"{hours}h",
        (0, var minutes) => $"{minutes}m",
        var (hours, minutes) => $"{hours}h {minutes}m",
    };

    public void SetUp(IAPRewardData reward)
    {
        CurReward = reward;
        _icon.Sprite = CommonRewardConfig.Instance.GetIconOfReward(reward.RewardType);
        _txtAmount.Value = AmountText(reward);
    }

    public void Claim(ERewardType eRewardType, int quantity, Node tfTarget)
    {
        var isCoin = eRewardType == ERewardType.Coin;
        if (isCoin)
        {
            SoundManager.Instance.PlaySound(SoundName.COLLECT_COIN);
        }

        // The cell may still be popping in, or waiting to; that tween would scale it up again.
        Node.KillTweens();
        // The flight starts when the shrink ends, and takes the cell's position at that moment.
        Node.ScaleTo(0, 0.2f).OnComplete(() => UIPopupCollectReward.Instance
            .CollectReward(
                eRewardType,
                quantity,
                allowRotate: true,
                spawnPosition: Node.WorldPosition,
                targetPoint: tfTarget,
                onRewardCollected: isCoin ? OnCoinArrived : null)
            .Forget());
    }

    protected override Node Layout() =>
        Kit.Card(Palette.Sun, 280, 300, 48).Add(
            Kit.Glow(270).At(0, 20),
            _icon = new Image().Sized(196).At(0, 22),
            Kit.Pill(Palette.Rose, 220, 76).At(Anchor.Bottom, 0, 10).Add(_txtAmount = Kit.Title("", 52).Stretched(14, 0, 14, 0))).Node;

    /// <summary>
    /// Runs for each icon, not each coin: 500 coins fly as 20 icons, so 20 calls. Each restarts the
    /// counter's count from the number it shows towards the balance.
    /// </summary>
    private void OnCoinArrived()
    {
        SoundManager.Instance.PlaySound(SoundName.COIN_BLING);
        this.PostEvent(QBEventID.CoinChanged);
    }
}
