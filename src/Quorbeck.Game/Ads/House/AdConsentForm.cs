/*
 * Shows a notice about ads with a single Agree button. The full-size shape behind the prompt
 * catches taps that miss it, so the screen beneath stays out of reach until Dismiss removes the
 * form and calls the callback.
 */
namespace Quorbeck.Game.Ads;

/// <summary>The form that the local consent service shows.</summary>
public sealed class AdConsentForm(Action dismissed) : Component
{
    protected override Node Layout() => Kit.Screen("AdConsentForm", SortOrder.FullScreenAd).Add(
        new Shape(Palette.Dim) { IsRaycastTarget = true }.Stretched(),
        Kit.Prompt(
            new Heading("About Ads", Palette.Sky, "shield", "heart", "ad-play"),
            Kit.Paragraph("Now and then the game shows a fashion tip as an ad. Some of them earn you gifts!", 46),
            Kit.Paragraph("These ads are part of the game. They know nothing about you, and send nothing anywhere.", 36, color: Palette.SoftInk),
            Kit.Button("Agree", Palette.Mint, Dismiss)));

    private void Dismiss()
    {
        Node.Destroy();
        dismissed();
    }
}
