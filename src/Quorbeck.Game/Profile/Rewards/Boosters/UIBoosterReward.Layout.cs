/*
 * Builds the booster tile and offers the ways to make one. Create constructs the widget and passes
 * it through Setup, with the sprite that IconOf finds for the booster.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UIBoosterReward
{
    private const float Side = 192;

    private readonly Image m_imgIcon = new Image().Sized(150);
    private readonly Text m_txtQuantity = Kit.Title("", 40);

    // The badge is the text's parent.
    private readonly Node m_badge;

    /// <summary>
    /// Keeps the pill's node as well as the text, so that hiding the badge hides both.
    /// </summary>
    public UIBoosterReward() => m_badge = Kit.Pill(Palette.Rose, 88, 58).Add(m_txtQuantity.Stretched(8, 0, 8, 0)).Node;

    /// <summary>The widget of a kind of booster, showing its quantity.</summary>
    public static UIBoosterReward Create(BoosterType booster, int quantity = 1)
    {
        var widget = new UIBoosterReward();
        widget.Setup(IconOf(booster), quantity);
        return widget;
    }

    /// <summary>
    /// The icons are keyed by ERewardType, so a throwaway BoosterReward does the conversion; an
    /// undefined booster looks up the icon of None.
    /// </summary>
    public static Sprite? IconOf(BoosterType booster) => RewardIconConfig.Instance.GetIconOfReward(new BoosterReward { m_BoosterType = booster }.RewardType);

    protected override Node Layout() => new Node(nameof(UIBoosterReward)).Sized(Side).Add(
        Kit.Glow(Side * 1.2f, Palette.Sky.Light).Faded(0.6f),
        Kit.Card(Palette.Sky, Side, Side, 40),
        m_imgIcon.At(0, 6),
        m_badge.At(Anchor.BottomRight, -18, 14));
}
