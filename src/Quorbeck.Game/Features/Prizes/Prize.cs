namespace Quorbeck.Game.Features;

/// <summary>Pays the prizes of the live features and flies them to their counters.</summary>
public static class Prize
{
    /// <summary>Pays a prize at once, so that it is saved with the claim, and flies it; the counters show it as it lands.</summary>
    /// <param name="coinHolder">Where coins go; the overlay's own counter when null.</param>
    /// <param name="target">Where any other prize goes; the overlay's own target when null.</param>
    public static Task Collect(RewardBase prize, string source, Vector2 from, UICoinHolder? coinHolder = null, Node? target = null) =>
        Fly(prize, from, Pay(prize, source).Land, coinHolder, target);

    /// <summary>Flies a prize and calls <paramref name="onLanded"/> at its end, once, even when the game quits first.</summary>
    public static Task Fly(RewardBase prize, Vector2 from, Action onLanded, UICoinHolder? coinHolder = null, Node? target = null)
    {
        var overlay = UIPopupCollectReward.Instance;
        return prize.RewardType == ERewardType.Coin
            ? overlay.CollectCoin(prize.Quantity, from, coinHolder, onLanded)
            : overlay.CollectBooster(prize.RewardType, prize.Quantity, from, target, onLanded);
    }

    /// <summary>Pays a prize now and keeps its coins off the counters until the returned coins land.</summary>
    public static CoinsOnTheWay Pay(RewardBase? prize, string source)
    {
        // Held back before they are paid, so that no counter starts to count them in.
        var onTheWay = new CoinsOnTheWay(prize is CoinReward coins ? coins.Quantity : 0);
        RewardHandler.HandleClaimReward(prize, source);
        return onTheWay;
    }

    /// <summary>Pays a prize, and has the coin counters show it at once.</summary>
    public static void Grant(RewardBase prize, string source) => Pay(prize, source).Land();

    /// <summary>What is wrong with the prizes of a feature's settings.</summary>
    public static IEnumerable<string> Problems(IEnumerable<RewardBase?> prizes) =>
        prizes.Where(prize => prize is not { Quantity: > 0 }).Select(_ => "every prize needs a quantity above 0");
}
