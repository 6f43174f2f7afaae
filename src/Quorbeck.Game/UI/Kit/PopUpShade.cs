namespace Quorbeck.Game.UI;

/// <summary>Keeps the pointer from whatever lies behind a pop-up, and dims the pop-ups there, which the shared shade does not.</summary>
public sealed class PopUpShade : Graphic
{
    // Far past the screen, since a pop-up may be scaled down or moved aside while it appears.
    private const float Reach = 6000;

    /// <summary>Whether it dims the screen too, for a pop-up that is opened without the shared shade.</summary>
    public bool DimsScreen { get; set; }

    public override bool Catches(Vector2 world) => true;

    protected override void Paint(Painter painter)
    {
        if (DimsScreen || UIPopUpManager.Existing?.IsCoveringAnother(Node) == true)
        {
            painter.FillRect(Node.Rect.Inflated(Reach), DimsScreen ? Palette.Dim : Palette.Dim.WithAlpha(0.6f));
        }
    }
}
