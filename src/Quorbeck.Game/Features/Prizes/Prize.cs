namespace Quorbeck.Game.Features;

/// <summary>Flies the prizes of the live features, and grants each when it lands.</summary>
public static class Prize
{
    /// <param name="coinHolder">Where coins go; the overlay's own counter when null.</param>
    /// <param name="target">Where any other prize goes; the overlay's own target when null.</param>
    public static Task Collect(RewardBase prize, string source, Vector2 from, UICoinHolder? coinHolder = null, Node? target = null) =>
        Fly(prize, from, () => Grant(prize, source), coinHolder, target);

    /// <summary>Flies a prize and leaves paying it to <paramref name="onLanded"/>, which runs once, even when the game quits first.</summary>
    public static Task Fly(RewardBase prize, Vector2 from, Action onLanded, UICoinHolder? coinHolder = null, Node? target = null)
    {
        var overlay = UIPopupCollectReward.Instance;
        return prize.RewardType == ERewardType.Coin
            ? overlay.CollectCoin(prize.Quantity, from, coinHolder, onLanded)
            : overlay.CollectBooster(prize.RewardType, prize.Quantity, from, target, onLanded);
    }

    /// <summary>Pays a prize, and has the coin counters show it at once.</summary>
    public static void Grant(RewardBase prize, string source)
    {
        RewardHandler.HandleClaimReward(prize, source);
        if (prize.RewardType == ERewardType.Coin)
        {
            EventDispatcher.Instance.PostEvent(GameEventID.OnForceDisplayCoin, ProfileManager.Instance.Coin);
        }
    }

    /// <summary>What is wrong with the prizes of a feature's settings.</summary>
    public static IEnumerable<string> Problems(IEnumerable<RewardBase?> prizes) =>
        prizes.Where(prize => prize is not { Quantity: > 0 }).Select(_ => "every prize needs a quantity above 0");
}
