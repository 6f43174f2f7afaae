/*
 * Builds the pop-up's stage: a background that takes the taps, the chest with its effects, and a
 * row of prize cells for each count from 1 to 3. The rows share one place; SetUp hides them all
 * and LayOutPrizes shows the one that fits.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPopUpReward
{
    /// <summary>The most prizes a chest can show; group k holds k + 1 cells.</summary>
    private const int MostRewards = 3;

    private const float CellSpacing = 262;
    private const float ChestSize = 640;

    /// <summary>
    /// Field initialisers run before Layout can, so the groups exist when it adds their nodes.
    /// </summary>
    private readonly List<GroupReward> _groupRewards = [.. Enumerable.Range(1, MostRewards).Select(Group)];
    private readonly SkeletonAnimation _chestAnimation = new("ui/chest/rig");
    private Node _tffirstInit = null!;
    private Node _chestTransform = null!;
    private Text _txtTapToClose = null!;
    private ParticleEmitter _fxOpenChest = null!;
    private ParticleEmitter _fxStar = null!;

    /// <summary>
    /// The chest node gets no position here: SetUp or JumpIn brings it to the chest place, from
    /// which the prizes also spring.
    /// </summary>
    protected override Node Layout() => Kit.PopUp(
        Kit.Layer("Background").With(new Button(OnBtnBgr)),
        new Node("Stage").Sized(1000, 1500).With(new ScaleToFit { Margin = new(0, 120) }).Add(
            new Heading("Star Chest", Palette.Lilac).At(0, 640),
            _tffirstInit = new Node("Chest place").At(0, 170).Add(
                Kit.Glow(1150).Faded(0.75f),
                Kit.Rays(1300).Faded(0.85f),
                Effects.Twinkle(820, 720, 5)),
            _chestTransform = new Node("Chest").Sized(ChestSize).Add(_chestAnimation.Stretched()),
            _fxOpenChest = Effects.Burst(360, 32).At(0, 170),
            _fxStar = Effects.Burst(240, 14).At(0, 170),
            new Node("Prizes").At(0, -300).Add([.. _groupRewards.Select(group => group.parent)]),
            _txtTapToClose = Kit.Title("", 60, Palette.Lilac).Sized(900, 90).At(0, -600)))
        .Shaded();

    private static GroupReward Group(int count)
    {
        var group = new GroupReward { itemRewards = [.. Enumerable.Range(0, count).Select(_ => new UIItemReward())] };
        // Centres the row on 0: three cells lie at -262, 0 and 262, two at -131 and 131.
        group.parent = new Node($"{count} prizes").Add(
            [.. group.itemRewards.Select((cell, i) => cell.At((i - (count - 1) / 2f) * CellSpacing, 0))]);
        return group;
    }
}
