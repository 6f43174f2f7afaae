/*
 * Builds the overlay's node tree and fills the fields that the rest of the class drives, which are
 * null until Layout has run. The countdown pill and the close button share one corner, and the
 * button starts hidden.
 */
namespace Quorbeck.Game.Ads;

public sealed partial class MAXMRecFullScreen
{
    /// <summary>
    /// The MREC's size is in dp and the layout's in canvas units, hence the factor. The panel adds
    /// 116 and 136 units to show around the ad.
    /// </summary>
    private const float WindowWidth = MAXAdsController.MREC_WIDTH * Screen.UnitsPerDp;
    private const float WindowHeight = MAXAdsController.MREC_HEIGHT * Screen.UnitsPerDp;

    // The MREC is a view of its own, which comes to stand in the frame from a canvas further in front.
    protected override Node Layout() => new Node("MRecFullScreen").With(m_canvasScaler = new Canvas(SortOrder.Banner - 1)).Add(
        new Shape(Palette.Dim) { IsRaycastTarget = true }.Stretched(),
        Kit.Rays(1700, Palette.Rose.Light.WithAlpha(0.5f)),
        Kit.Panel().Sized(WindowWidth + 116, WindowHeight + 136).At(0, -6),
        Kit.Icon("dress", 260).Named("Placeholder"),
        Kit.Title("Style Break", 96).At(0, WindowHeight / 2 + 150),
        Kit.Icon("sparkle", 96).At(-340, WindowHeight / 2 + 170),
        Kit.Icon("sparkle", 72).At(330, WindowHeight / 2 + 130),
        new Node("Corner").At(0, -WindowHeight / 2 - 180).Add(
            Kit.Pill(Palette.Lilac, 136, 136).As(out m_objCountdown).Add(m_txtCountdown = Kit.Title("", 76, Palette.Lilac)),
            Kit.Button("Close", Palette.Rose, OnButtonClose).As(out m_btnClose).Hidden()));
}
