namespace Quorbeck.Game.UI;

/// <summary>Keeps the pointer from whatever lies behind a pop-up, and dims the pop-ups there, which the shared shade does not.</summary>
public sealed class PopUpShade : Graphic
{
    // Far past the screen, since a pop-up may be scaled down or moved aside while it appears.
    private const float Reach = 6000;

    public override bool Catches(Vector2 world) => true;

    protected override void Paint(Painter painter)
    {
        if (UIPopUpManager.Existing?.IsCoveringAnother(Node) == true)
        {
            painter.FillRect(Node.Rect.Inflated(Reach), Palette.Dim.WithAlpha(0.6f));
        }
    }
}
