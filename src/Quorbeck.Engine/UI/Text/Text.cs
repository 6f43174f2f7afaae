namespace Quorbeck.Engine.UI;

/// <summary>
/// A label. It is as large as its text until its node is given a size; then it wraps if asked to and shrinks to fit.
/// Rich text knows <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> and <c>&lt;sprite=N&gt;</c>, an index into <see cref="InlineSprites"/>.
/// </summary>
public class Text(string value = "", float size = 36) : Graphic, ISelfSizing
{
    private TextLayout? _layout;
    private Raster? _raster;
    private TextLook _rasterLook;
    private Sharpness _sharpness;
    private Vector2 _ownSize;

    public string Value
    {
        get;
        set => field = value ?? "";
    } = value;

    public float FontSize { get; set; } = size;

    /// <summary>Where the text stands in the node's rectangle; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wraps { get; init; }

    /// <summary>How far the text may shrink to fit its rectangle, as a share of its size.</summary>
    public float SmallestScale { get; init; } = 0.4f;

    /// <summary>Switch it off for text that the player wrote.</summary>
    public bool IsRich { get; init; } = true;

    public IReadOnlyList<Sprite> InlineSprites { get; init; } = [];

    /// <summary>The outline is a fifth of the font size, with a small drop below it. Clear means none.</summary>
    public Color OutlineColor { get; set; }

    /// <summary>The size that the text takes as it is laid out now.</summary>
    public Vector2 TextSize => CurrentLayout.Size;

    public float LineHeight => CurrentLayout.LineHeight;

    /// <summary>The top of the cursor before a character, in the node's space. Tags do not count as characters.</summary>
    public Vector2 CursorPosition(int index) => TopLeft(CurrentLayout) + CurrentLayout.Cursor(index) * new Vector2(1, -1);

    /// <summary>An axis follows the text for as long as nobody else has set it.</summary>
    void ISelfSizing.FitOwnSize()
    {
        var (followsX, followsY) = Follows;
        if (followsX || followsY)
        {
            var size = CurrentLayout.Size;
            _ownSize = new(followsX ? size.X : float.NaN, followsY ? size.Y : float.NaN);
            Node.SizeDelta = new(followsX ? size.X : Node.SizeDelta.X, followsY ? size.Y : Node.SizeDelta.Y);
        }
    }

    protected override void OnDestroy() => DropRaster();

    protected override void Paint(Painter painter)
    {
        var layout = CurrentLayout;
        var topLeft = TopLeft(layout);
        if (Value.Length == 0 || !painter.IsVisible(new Rect(topLeft - new Vector2(0, layout.Size.Y), layout.Size).Inflated(layout.Margin)))
        {
            return;
        }

        var density = painter.Density;
        var isAtRest = painter.WaitsForArt || _sharpness.HasStoppedAt(density);
        var look = new TextLook(Color.WithAlpha(1), OutlineColor);
        if (_raster is null || _rasterLook != look || (isAtRest ? !Raster.AreAlike(_raster.Density, density) : _raster.Fineness(density) < 0.75f))
        {
            DropRaster();
            (_raster, _rasterLook) = (layout.Rasterise(look, isAtRest ? density : Vector2.Max(density, new(painter.ScreenDensity))), look);
        }

        painter.DrawRaster(_raster, new Matrix3x2(1, 0, 0, -1, topLeft.X, topLeft.Y), Color.White.WithAlpha(Color.A), isAtRest);
        painter.Transform = Matrix3x2.CreateTranslation(topLeft) * painter.Transform;
        layout.PaintSprites(painter, InlineSprites, Color.White.WithAlpha(Color.A));
    }

    private (bool X, bool Y) Follows => (
        Node.AnchorMin.X == Node.AnchorMax.X && (Node.SizeDelta.X == 0 || Node.SizeDelta.X == _ownSize.X),
        Node.AnchorMin.Y == Node.AnchorMax.Y && (Node.SizeDelta.Y == 0 || Node.SizeDelta.Y == _ownSize.Y));

    private TextLayout CurrentLayout
    {
        get
        {
            var (followsX, followsY) = Follows;
            var room = new Vector2(followsX ? float.PositiveInfinity : Node.Width, followsY ? float.PositiveInfinity : Node.Height);
            var request = new TextRequest(Value, FontSize, room, Alignment.X, Wraps, IsRich, SmallestScale);
            if (_layout?.Request != request)
            {
                _layout = new TextLayout(request);
                DropRaster();
            }

            return _layout;
        }
    }

    private Vector2 TopLeft(TextLayout layout)
    {
        var rect = Node.Rect;
        return rect.Min + (rect.Size - layout.Size) * Alignment + new Vector2(0, layout.Size.Y);
    }

    private void DropRaster()
    {
        _raster?.Image.Dispose();
        _raster = null;
    }
}
