/*
 * Shows one product's pack and answers its buy button. The layout places parts first, then OnStart
 * calls SetupUI, which writes the name and coin amount into whichever parts exist. Pack data comes
 * from ShopPackCatalogue and ownership from the profile. Buying only opens a notice, while
 * CoinRewardTween animates coins granted elsewhere.
 */
using System.Globalization;

namespace Quorbeck.Game.Profile;

/// <summary>One pack, wherever it is offered. It fills those of its parts that the surrounding layout has placed.</summary>
public partial class ShopPackItem(IAPProductEnum productEnum) : Component
{
    public IAPProductEnum ProductEnum { get; } = productEnum;

    public StringFormatType StrFormatType { get; init; } = StringFormatType.Thoudsand_Unit;

    /// <summary>Where the pack was offered.</summary>
    public string Placement { get; private set; } = "";

    public bool IsBought => ProfileManager.Instance.IAPIsPurchasedProduct(Pack.ProductID);

    /// <summary>
    /// Looked up on each use, and throws if the catalogue lacks the product.
    /// </summary>
    private ShopPack Pack => ShopPackCatalogue.Of(ProductEnum);

    /// <summary>The action of every buy button: the game has no store.</summary>
    public static void OnClickBuy()
    {
        SoundManager.Instance.PlayButtonSound();
        ShowPurchasesUnavailable();
    }

    public static void ShowPurchasesUnavailable() => UIPopUpManager.Instance.CreateNotificationPopUp(
        "Sorry!", "Purchases are not available.\nYou can earn coins in battles,\nfrom gifts and by watching ads.");

    public static void CoinRewardTween(int beforeCoin, int earnedCoin)
    {
        SoundManager.Instance.PlaySound(SoundName.COLLECT_COIN);
        // Only the display changes here: beforeCoin is where the counter starts, and the coins fly
        // from the default origin, the middle of the screen.
        RewardTweenManager.Instance.FlyCoins(beforeCoin, earnedCoin);
    }

    public void SetUp(string placement) => Placement = placement;

    public void SetupUI()
    {
        // Ownership is read only here, so the badge keeps its state until SetupUI runs again.
        m_bonusFirstTime?.Active = !IsBought;
        foreach (var reward in Pack.Rewards)
        {
            SetTxtReward(reward);
        }

        m_txtPackTitle?.Value = Pack.DisplayName;
    }

    /// <summary>
    /// Runs for each reward of the pack, but only coins have a label to fill; Extras has already
    /// described the others.
    /// </summary>
    public virtual void SetTxtReward(IAPRewardData rewardData)
    {
        if (rewardData.RewardType == IAPRewardType.Coin)
        {
            m_txtCoin?.Value = ValueString(rewardData.Value);
        }
    }

    /// <summary>
    /// With None, 1500 reads "1500"; formats without an arm of their own give "x1500".
    /// </summary>
    public string ValueString(int value) => StrFormatType switch
    {
        StringFormatType.None => value.ToString(CultureInfo.InvariantCulture),
        StringFormatType.Thoudsand_Unit => Kit.Amount(value),
        _ => $"x{value}",
    };

    protected override void OnStart() => SetupUI();
}
