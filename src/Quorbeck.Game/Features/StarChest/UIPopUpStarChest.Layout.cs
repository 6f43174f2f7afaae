/*
 * Builds the star chest dialog: a caption, an animated chest over glow and rays, the progress
 * slider and a hint about where stars come from. The slider shown is the same instance that Init
 * and AddStar forward to.
 */
namespace Quorbeck.Game.Features;

public sealed partial class UIPopUpStarChest
{
    private readonly SliderRewardStarChest _slider = new();

    protected override Node Layout() => Kit.Dialog(new Heading("Star Chest", Palette.Lilac, "chest", "star", "star"), out m_btnClosePopUp,
        Kit.Label("Fill the bar with stars to open a chest!", 38, Palette.SoftInk),
        new Node("Chest").Sized(Kit.DialogContentWidth, 400).Add(
            Kit.Glow(620).Faded(0.8f),
            Kit.Rays(700).Faded(0.7f),
            new SkeletonAnimation("ui/chest/rig", "idle2").Sized(420).At(0, 6),
            Effects.Twinkle(560, 360, 3)),
        _slider,
        Kit.Row(14, Kit.Icon("dress", 72), Kit.Paragraph("Every star on the clothes of a finished look goes into the chest.", 34, 620)))
        .Shaded();
}
