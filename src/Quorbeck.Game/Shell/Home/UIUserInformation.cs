using System.Globalization;

namespace Quorbeck.Game.Shell;

/// <summary>The coins and crowns of the top bar.</summary>
public sealed partial class UIUserInformation : Component
{
    /// <summary>Whether reward flies count the numbers up. They then ignore changes, and leave out the coins still to fly in.</summary>
    public bool IsCurrencyAnimate { get; init; }

    public void DisplayCoinValue(int value) => Write(m_txtCoin, IsCurrencyAnimate ? value - HomeUIManager.CoinReward : value);

    public void DisplayCrownValue(int value) => Write(m_txtCrown, value);

    public void DisplayStarValue(int value) => DisplayCrownValue(value);

    protected override void OnEnable()
    {
        this.RegisterListener(QBEventID.CoinChanged, OnCoinChanged);
        this.RegisterListener(GameEventID.OnForceDisplayCoin, OnForceDisplayCoin);
        this.RegisterListener(GameEventID.OnCrownChanged, OnCrownChanged);
        DisplayCoinValue(ProfileManager.Instance.Coin);
        DisplayCrownValue(ProfileManager.Instance.Crown);
    }

    protected override void OnDisable()
    {
        this.RemoveListener(QBEventID.CoinChanged, OnCoinChanged);
        this.RemoveListener(GameEventID.OnForceDisplayCoin, OnForceDisplayCoin);
        this.RemoveListener(GameEventID.OnCrownChanged, OnCrownChanged);
    }

    private static void Write(Text label, int value) => label.Value = value.ToString(CultureInfo.InvariantCulture);

    private static void OnOpenShop() => UIPopUpManager.Instance.CreatePopUp(GameDataFilePath.UI_POPUP_SHOP, hasBlackBG: false);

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
