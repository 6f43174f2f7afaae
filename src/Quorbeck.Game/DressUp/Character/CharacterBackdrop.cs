namespace Quorbeck.Game.DressUp;

/// <summary>
/// Fills its rectangle with a character's background, keeping the podium under her feet in a view. It zooms with her
/// camera, but never so far out that an edge would show.
/// </summary>
public sealed class CharacterBackdrop(CharacterView view) : Graphic
{
    private static readonly Vector2 s_floor = new(0, CharacterDressUp.FloorY);

    private Sprite? _lastShown;
    private Sharpness _sharpness;

    protected override Node Layout() => new Node(nameof(CharacterBackdrop)).Stretched();

    protected override void Paint(Painter painter)
    {
        if (view.Character.Background is not { } background)
        {
            return;
        }

        var rect = Placement(background.Size);
        painter.Clip(Node.Rect);
        if (background.IsRasterised)
        {
            _lastShown = background;
        }
        else if (_lastShown is not null)
        {
            painter.DrawSprite(_lastShown, rect, Color);
        }

        painter.DrawSprite(background, rect, Color, ref _sharpness);
    }

    private Rect Placement(Vector2 size)
    {
        var feet = Node.ToLocal(view.Project(s_floor));
        var zoom = Vector2.Distance(Node.ToLocal(view.Project(default)), feet) / s_floor.Length();
        var below = size / 2 + s_floor;
        var needed = Vector2.Max((feet - Node.Rect.Min) / below, (Node.Rect.Max - feet) / (size - below));
        var scale = MathF.Max(zoom, MathF.Max(needed.X, needed.Y));
        return new Rect(feet - below * scale, size * scale);
    }
}
