/*
 * Builds the switch as a button with a track, a caption and a handle, and colours them for a given
 * state; a click only starts the slide that Update carries out.
 */
namespace Quorbeck.Game.Shell;

public sealed partial class UISlideToggle
{
    /// <summary>
    /// Gap used in placing the handle: with widths 208 and 96 its ends lie at 109.2 - 48 - 4 = 57.2
    /// either side of the centre.
    /// </summary>
    private const float HandleOffset = 4;

    private Node handleTransform = null!;
    private Shape m_toggleBackgroundImg = null!;
    private Image m_handleImg = null!;
    private Text m_txtStatus = null!;

    protected override Node Layout() => new Button(OnEnableSwitch).Sized(208, 96).Add(
        m_toggleBackgroundImg = new Shape(Color.White, Shape.Round) { OutlineWidth = 5 }.Stretched(0, 6, 0, 6),
        m_txtStatus = Kit.Title("", 36),
        handleTransform = new Node("Handle").Sized(96).Add(m_handleImg = new Image().Sized(112, 115).At(0, -3))).Node;

    /// <summary>
    /// The caption moves to the side away from the handle: at -44 when on, as the handle is then at
    /// the positive end.
    /// </summary>
    private void UpdateDisplayState(bool isOn)
    {
        var tone = isOn ? Palette.Mint : Palette.Ash;
        (m_toggleBackgroundImg.Color, m_toggleBackgroundImg.BottomColor, m_toggleBackgroundImg.OutlineColor) = (tone.Lip, tone.Main, tone.Line);
        m_handleImg.Sprite = Palette.Pearl.Dye(CandyButton.DiscArt);
        (m_txtStatus.Value, m_txtStatus.OutlineColor, m_txtStatus.Node.X) = (isOn ? "ON" : "OFF", tone.Line, isOn ? -44 : 44);
    }
}
