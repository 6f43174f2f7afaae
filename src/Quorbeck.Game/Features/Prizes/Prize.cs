namespace Quorbeck.Game.Features;

/// <summary>Flies the prizes of the wheel and the calendar, and grants each when it lands.</summary>
public static class Prize
{
    /// <param name="coinHolder">Where coins go; the overlay's own counter when null.</param>
    /// <param name="target">Where any other prize goes; the overlay's own target when null.</param>
    public static Task Collect(RewardBase prize, string source, Vector2 from, UICoinHolder? coinHolder = null, Node? target = null)
    {
        var overlay = UIPopupCollectReward.Instance;
        return prize.RewardType == ERewardType.Coin
            ? overlay.CollectCoin(prize.Quantity, from, coinHolder, () => GrantCoins(prize, source))
            : overlay.CollectBooster(prize.RewardType, prize.Quantity, from, target, () => RewardHandler.HandleClaimReward(prize, source));
    }

    /// <summary>What is wrong with the prizes of a feature's settings.</summary>
    public static IEnumerable<string> Problems(IEnumerable<RewardBase?> prizes) =>
        prizes.Where(prize => prize is not { Quantity: > 0 }).Select(_ => "every prize needs a quantity above 0");

    private static void GrantCoins(RewardBase prize, string source)
    {
        RewardHandler.HandleClaimReward(prize, source);
        EventDispatcher.Instance.PostEvent(GameEventID.OnForceDisplayCoin, ProfileManager.Instance.Coin);
    }
}
