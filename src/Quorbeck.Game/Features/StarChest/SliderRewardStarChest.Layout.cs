/*
 * Builds the bar's nodes and, in the same pass, fills the fields that the walk animates: the fill,
 * the count, the chest and its burst. Those fields are null until Layout has run, so nothing may
 * use them earlier.
 */
namespace Quorbeck.Game.Features;

public sealed partial class SliderRewardStarChest
{
    /// <summary>
    /// Shared by the glow, the chest and the burst, so that moving the chest keeps all three in one
    /// column.
    /// </summary>
    private const float ChestX = 318;

    private static readonly Template<ItemFlyStar> s_flyStar = new("Flying star", () =>
    {
        var star = new ItemFlyStar();
        star.Node.Add(Kit.Icon("star", 84));
        return star;
    });

    private readonly Template<ItemFlyStar> _itemFlyPrefab = s_flyStar;
    private readonly SimplePool<ItemFlyStar> _simplePoolFlyStar = new();
    private Shape _imgSlide = null!;
    private Text _txtStarCount = null!;
    private Node _tfChest = null!;
    private ParticleEmitter _fxStarExp = null!;

    protected override Node Layout() => new Node("Star Chest Bar").Sized(Kit.DialogContentWidth, 170).Add(
        Kit.Bar(Palette.Sun, 620, 72, out _imgSlide).At(-34, 0).Add(
            _txtStarCount = Kit.Title("0/0", 44, Palette.Sun).Sized(400, 64),
            Kit.Icon("star", 116).At(Anchor.Left, -18, 4).Rotated(-10)),
        Kit.Glow(260).Faded(0.7f).At(ChestX, 6),
        _tfChest = Kit.Icon("chest", 150).At(ChestX, 10).Rotated(6).Node,
        _fxStarExp = Effects.Burst(150, 18).At(ChestX, 10));
}
