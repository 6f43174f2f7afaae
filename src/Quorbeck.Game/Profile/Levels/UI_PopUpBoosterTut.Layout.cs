/*
 * Builds the card that introduces the booster, along with the slot and the flight layer that
 * OnClaim uses. The texts and the picture come from _booster, so that field has to be set before
 * Layout runs.
 */
namespace Quorbeck.Game.Profile;

public sealed partial class UI_PopUpBoosterTut
{
    public const string ClaimText = "Claim";

    private readonly UIBoosterRewardAnimate m_boosterRewardAnimate = new();
    private readonly UIBoosterReward m_slot = new();
    private Image m_imgIconBooster = null!;
    private Node m_canvasGroup = null!;
    private Node m_boosterCollected = null!;
    private Node m_flights = null!;

    protected override Node Layout()
    {
        var popUp = Kit.Prompt(new Heading("New Booster!", Palette.Mint, "gift", "sparkle", "sparkle"),
            LevelKit.Stage(Palette.Mint, 330).Add(
                m_imgIconBooster = new Image(_booster.SpriteBooster).Sized(IconSize).At(0, 20),
                new Node("Burst Point").At(0, 120).With(m_boosterRewardAnimate),
                Effects.Twinkle(600, 280, 3)),
            Kit.Title(_booster.TitleBooster, 64, Palette.Mint),
            Kit.Paragraph(_booster.ContentBooster, 40),
            Kit.Button(ClaimText, Palette.Mint, OnClaim, 400)).Shaded();
        // Found by name, so it depends on Kit.Prompt calling its card "Frame". Only this node
        // fades after a claim; the slot and the flights are added beside it and stay visible.
        m_canvasGroup = popUp.Child("Frame")!;
        return popUp.Add(
            m_boosterCollected = m_slot.Docked(Anchor.Bottom, 0, 240).Node,
            m_flights = Kit.Layer("Flights"));
    }
}
