/*
 * A static notice with three sample pieces, each under a lock. It holds no state of its own: both
 * the corner button and "Got it" close it through what UIPopUp provides.
 */
namespace Quorbeck.Game.Profile;

/// <summary>Tells the player about pieces that are locked in a level.</summary>
public sealed class UI_PopUpBlockerTut : UIPopUp
{
    public const string TemplatePath = "PopUp/UI_PopUp_BlockerTut";

    protected override Node Layout() =>
        Kit.Dialog(new Heading("Locked Pieces", Palette.Sky, "lock", "sparkle", "sparkle"), out m_btnClosePopUp,
            LevelKit.Stage(Palette.Sky, 280).Add(
                Kit.Row(28, Cell("dress"), Cell("bag"), Cell("dress-light"))),
            Kit.Paragraph("Some pieces are locked. Finish the look with the others to open them!", 40),
            Kit.Button("Got it", Palette.Sky, OnButtonClosePopUp, 400)).Shaded();

    /// <summary>
    /// The slices of 48 keep the corners of the cell art undistorted at a size of 176.
    /// </summary>
    private static Node Cell(string icon) => new Image("ui/kit/cell") { Slices = new(48) }.Sized(176).Add(
        Kit.Icon(icon, 120),
        Kit.Icon("lock", 64).At(Anchor.TopRight, -16, -16)).Node;
}
