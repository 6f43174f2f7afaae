namespace Quorbeck.Game.Shell;

/// <summary>The coins and crowns of the top bar.</summary>
public sealed partial class UIUserInformation : Component
{
    /// <summary>Whether reward flies count the numbers up. They then never jump on a change, and leave out the coins still to fly in.</summary>
    public bool IsCurrencyAnimate { get; init; }

    private int CoinsStillToFly => IsCurrencyAnimate ? HomeUIManager.CoinReward : 0;

    public void DisplayCoinValue(int value) => CoinHolder.ShowTotal(value);

    public void DisplayCrownValue(int value) => _crowns.Show(value);

    public void DisplayStarValue(int value) => DisplayCrownValue(value);

    protected override void OnEnable()
    {
        this.RegisterListener(QBEventID.CoinChanged, OnCoinChanged);
        this.RegisterListener(GameEventID.OnForceDisplayCoin, OnForceDisplayCoin);
        this.RegisterListener(GameEventID.OnCrownChanged, OnCrownChanged);
    }

    protected override void OnDisable()
    {
        this.RemoveListener(QBEventID.CoinChanged, OnCoinChanged);
        this.RemoveListener(GameEventID.OnForceDisplayCoin, OnForceDisplayCoin);
        this.RemoveListener(GameEventID.OnCrownChanged, OnCrownChanged);
    }

    private void OnCoinChanged(object? payload)
    {
        if (!IsCurrencyAnimate)
        {
            DisplayCoinValue(ProfileManager.Instance.Coin);
        }
    }

    private void OnCrownChanged(object? payload)
    {
        if (!IsCurrencyAnimate)
        {
            DisplayCrownValue(ProfileManager.Instance.Crown);
        }
    }

    private void OnForceDisplayCoin(object? payload)
    {
        if (payload is int total)
        {
            DisplayCoinValue(total);
        }
    }
}
