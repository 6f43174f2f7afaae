/*
 * Builds the dimmed ad announcement and fills the fields for the heading, the countdown group, its
 * ring and its number, which the countdown then updates.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class UILoadingScreenBreakAds
{
    private Text m_txtAdsBreak = null!;
    private Node m_groupCountdownClose = null!;
    private Shape m_imgLoadingPercent = null!;
    private Text m_txtCountdownClose = null!;

    protected override Node Layout() => new Shape(Palette.Dim) { IsRaycastTarget = true }.Named("Ad break").Stretched().Add(
        Kit.Glow(760).At(0, 150).Faded(0.45f),
        Kit.Rays(860).At(0, 150).Faded(0.6f),
        Kit.Icon("video", 300).At(0, 170).Rotated(6),
        new Heading(DES_AD_BREAK).WithLabel(out m_txtAdsBreak).At(0, -100),
        m_groupCountdownClose = CloseCountdown().At(0, -300)).Node;

    /// <summary>
    /// The cream disc is inset by 18 and covers the middle of the radial fill, so just a rim of it
    /// shows as a ring.
    /// </summary>
    private Node CloseCountdown() => new Node("Countdown").Sized(150).Add(
        new Shape(Color.White.WithAlpha(0.25f), Shape.Round).Stretched(),
        m_imgLoadingPercent = new Shape(Palette.Rose.Main, Shape.Round) { FillMethod = FillMethod.Radial }.Stretched(),
        new Shape(Palette.Cream, Shape.Round).Stretched(18),
        m_txtCountdownClose = Kit.Label("", 64));
}
