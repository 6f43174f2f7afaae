/*
 * Makes the visible parts of a pack for a surrounding layout to place. Title, Coins and
 * FirstTimeBadge also store what they make in fields, through which SetupUI later fills or shows
 * them. Art and Extras are complete when made.
 */
namespace Quorbeck.Game.Profile;

// The parts of a pack, for cards and pop-ups to arrange as they like.
public partial class ShopPackItem
{
    /// <summary>
    /// Null until Coins is called, so a layout without a coin row is simply not filled.
    /// </summary>
    private Text? m_txtCoin;
    private Text? m_txtPackTitle;
    private Node? m_bonusFirstTime;

    internal static CandyButton BuyButton(float width, float height) => Kit.Button("Buy", Palette.Mint, OnClickBuy, width, height);

    internal Image Art(float size) => new Image(Pack.Art).Sized(size);

    internal Text Title(Text label) => m_txtPackTitle = label;

    /// <summary>
    /// Sizes follow the text: a size of 100 gives an icon of 110 and a gap of 16. The amount stays
    /// empty until SetTxtReward.
    /// </summary>
    internal Row Coins(float size) => Kit.Row(size * 0.16f, Kit.Icon("coin", size * 1.1f), m_txtCoin = Kit.Title("", size, Palette.Sun));

    /// <summary>A chip for each thing in the pack besides its coins.</summary>
    internal Row Extras(Tone tone) =>
        Kit.Row(12, [.. Pack.Rewards.Where(reward => reward.RewardType != IAPRewardType.Coin).Select(reward => Chip(reward, tone))]);

    internal Node FirstTimeBadge() => m_bonusFirstTime = Kit.Pill(Palette.Coral, 150, 62).Rotated(10).Add(Kit.Title("NEW", 38, Palette.Coral)).Node;

    private static Row Chip(IAPRewardData reward, Tone tone) => new Row(10) { Padding = new(14, 6, 26, 6) }.Add(
        new Shape(Color.White, Shape.Round) { BottomColor = tone.Pale, OutlineColor = tone.Lip, OutlineWidth = 4 }.Behind(),
        new Image(CommonRewardConfig.Instance.GetIconOfReward(reward.RewardType)).Sized(68),
        Kit.Label(Describe(reward), 38, tone.Line));

    /// <summary>
    /// Removing ads has no amount to show, and clothing is counted in outfits, so a value of 3
    /// reads "3 outfits".
    /// </summary>
    private static string Describe(IAPRewardData reward) => reward.RewardType switch
    {
        IAPRewardType.RemoveAds => "No ads",
        IAPRewardType.ClothingItem => $"{reward.Value} outfits",
        _ => UIItemCommonReward.AmountText(reward),
    };
}
