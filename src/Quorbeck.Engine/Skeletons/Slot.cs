namespace Quorbeck.Engine.Skeletons;

/// <summary>One skeleton's layer.</summary>
public sealed class Slot
{
    private readonly Skeleton _skeleton;
    private readonly Bone _bone;
    private readonly string[] _swaps;
    private string? _attachmentName;
    private Sharpness _sharpness;

    internal Slot(SlotData data, Skeleton skeleton, Bone bone, string[] swaps)
    {
        (Data, _skeleton, _bone, _swaps) = (data, skeleton, bone, swaps);
        Rest();
    }

    public SlotData Data { get; }

    /// <summary>Multiplies the attachment's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What the slot shows now.</summary>
    public Sprite? Attachment => _attachmentName is null ? null : _skeleton.FindAttachment(_attachmentName);

    /// <summary>Moves a point of the drawing from the rest pose to the present one.</summary>
    public Matrix3x2 Transform => _bone.World;

    /// <summary>The opacity that animations give the slot.</summary>
    public float Alpha { get; internal set; }

    internal void Show(string? attachmentName) => _attachmentName = attachmentName;

    internal void Rest() => (_attachmentName, Alpha) = (Data.Hidden ? null : Data.Id, 1);

    /// <summary>The raster that painting the slot now would have to make on the spot, if any.</summary>
    internal (Sprite Sprite, Vector2 Density)? RasterToMake(Painter painter, in Matrix3x2 placement) =>
        Attachment is { } sprite && painter.DensityToMake(sprite, Transform * placement) is { } density ? (sprite, density) : null;

    internal void Paint(Painter painter, in Matrix3x2 placement, Color tint)
    {
        if (Attachment is { } sprite)
        {
            painter.DrawPart(sprite, Transform * placement, Color * tint.WithAlpha(tint.A * Alpha), ref _sharpness);
        }

        // What an animation swaps in, such as closed eyes, is made ahead, or its first showing would make it on the spot.
        foreach (var name in _swaps)
        {
            if (_skeleton.FindAttachment(name) is { IsRasterised: false } swap)
            {
                painter.PreparePart(swap, Transform * placement);
            }
        }
    }
}
