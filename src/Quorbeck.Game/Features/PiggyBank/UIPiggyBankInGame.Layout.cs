/*
 * Builds the widget as a hidden card with the piggy, a coin count and a node that marks where
 * stars land. `Animate` activates the card and slides it in, and `SlideOut` deactivates it again.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPiggyBankInGame
{
    public const float Width = 300;

    /// <summary>
    /// The component is added to the node because `FlyToPiggy` requires it on the star to hand it
    /// back to the pool.
    /// </summary>
    private readonly Template<ItemFlyStar> _itemFlyPrefab = new("Star", () => Kit.Icon("star", 96).Node.AddComponent(new ItemFlyStar()));

    /// <summary>
    /// The node of `_btnPiggyBank`, so moving or hiding it takes the whole panel along.
    /// </summary>
    private Node _main = null!;
    private Node _tfKeyTarget = null!;
    private Text _txtCoin = null!;
    private SkeletonAnimation _animPiggy = null!;
    private Button _btnPiggyBank = null!;

    /// <summary>Stands at the right edge of the screen, from which its panel slides in.</summary>
    protected override Node Layout() => new Node("Piggy bank").Sized(Width, 300).Add(
        _main = Panel().Node);

    private Button Panel() => _btnPiggyBank = Kit.Pressable(
            Kit.Card(Palette.Rose, Width, 300, 48).Named("Piggy bank panel").Hidden().Add(
                Kit.Glow(300).Faded(0.6f).At(0, 30),
                _animPiggy = PiggyRig.Create(230).At(0, 36),
                _tfKeyTarget = new Node("Coin slot").At(6, 110),
                Kit.Pill(Palette.Sun, 236, 64).At(Anchor.Bottom, 0, 48).Add(
                    Kit.Icon("coin", 60).At(Anchor.Left, 18),
                    (_txtCoin = Kit.Title("", 36, Palette.Sun)).Stretched(44, 0, 12, 0))));
}
