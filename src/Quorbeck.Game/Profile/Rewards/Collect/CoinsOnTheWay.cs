namespace Quorbeck.Game.Profile;

/// <summary>
/// Coins that a claim has already put in the profile, and saved with it, but that are still to fly into the counters.
/// Every <see cref="UICoinHolder"/> leaves them out until they land.
/// </summary>
public sealed class CoinsOnTheWay
{
    private static readonly RunLocal<int> s_total = new();

    private int _coins;

    /// <param name="coins">Coins that are in the profile already.</param>
    public CoinsOnTheWay(int coins)
    {
        _coins = Math.Max(0, coins);
        s_total.Value = s_total.Value.PlusSaturating(_coins);
    }

    /// <summary>All the coins on their way, which the counters do not show yet.</summary>
    public static int Total => s_total.Value;

    /// <summary>Lets the counters count the coins in. Only the first call does anything, so any end of a fly may call it.</summary>
    public void Land()
    {
        if (_coins == 0)
        {
            return;
        }

        s_total.Value = Math.Max(0, s_total.Value - _coins);
        _coins = 0;
        EventDispatcher.Instance.PostEvent(QBEventID.CoinChanged);
        EventDispatcher.Instance.PostEvent(GameEventID.OnForceDisplayCoin, ProfileManager.Instance.Coin);
    }
}
