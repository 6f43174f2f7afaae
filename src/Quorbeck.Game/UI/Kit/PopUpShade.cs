namespace Quorbeck.Game.UI;

/// <summary>Keeps the pointer from whatever lies behind a pop-up, and dims the pop-ups there, which the shared shade does not.</summary>
public sealed class PopUpShade : Graphic
{
    // Far past the screen, since a pop-up may be scaled down or moved aside while it appears.
    private const float Reach = 6000;

    private const float CoveredDim = 0.9f;

    /// <summary>Whether it dims the screen too, for a pop-up that is opened without the shared shade.</summary>
    public bool DimsScreen { get; set; }

    public override bool Catches(Vector2 world) => true;

    protected override void Paint(Painter painter)
    {
        var area = Node.Rect.Inflated(Reach);
        if (DimsScreen)
        {
            painter.FillRect(area, Palette.Dim);
        }

        // A pop-up opened over another dims that one deeper than the screen, so that its heading and close button,
        // which often stand out past this one's, do not read as this one's.
        if (UIPopUpManager.Existing?.IsCoveringAnother(Node) == true)
        {
            painter.FillRect(area, Palette.Dim.WithAlpha(CoveredDim));
        }
    }
}
