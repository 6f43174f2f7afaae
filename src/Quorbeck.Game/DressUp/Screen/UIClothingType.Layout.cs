namespace Quorbeck.Game.DressUp;

public sealed partial class UIClothingType
{
    /// <summary>How far the chosen tab stands above the bar.</summary>
    public const float Rise = 26;

    private Image m_imgIcon = null!;
    private Node m_transSelected = null!;
    private ParticleEmitter m_vfxSelected = null!;

    // The chosen tab runs on below the bar, where the list cuts it off, so that it opens into the grid.
    protected override Node Layout() => new Node().With(new Button(OnClick)).Add(
        new Shape(Palette.Pearl.Light, 28) { BottomColor = Palette.Blush, OutlineColor = Color.White, OutlineWidth = 3 }.Stretched(8, Rise + 16, 8, 18),
        m_transSelected = new Shape(Palette.Cream, 36) { OutlineColor = Palette.Rose.Line, OutlineWidth = 5 }.Stretched(-2, 0, -2, -50).Node,
        m_imgIcon = new Image(),
        m_vfxSelected = Effects.Twinkle(110, 110, 1.5f).Scaled(0.7f));

    private void PoseIcon(bool isSelected)
    {
        m_imgIcon.KillTweens();
        m_imgIcon.Scaled(isSelected ? 0.94f : 0.68f).At(0, isSelected ? -2 : -12);
    }
}
