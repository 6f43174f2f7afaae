using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

// Copies of one raster that differ only in where they stand, how they turn, their size and their tint are sent as one
// draw. A software GL spends about as long on each draw as on the pixels of a small one, and a burst of particles was
// most of the draws of a busy frame.
public sealed partial class Painter
{
    private const int FewestSlots = 16;
    private const float SimilarityTolerance = 0.02f;

    private static readonly SKRotationScaleMatrix s_nowhere = new(0, 0, 0, 0);

    private readonly SKPaint _copyPaint = new();
    private readonly Dictionary<int, CopySlots> _slots = [];
    private CopySlots? _queued;
    private Raster? _queuedRaster;
    private int _queuedCount;

    /// <summary>
    /// Queues one of many short-lived copies of a sprite, drawn in the current space over <paramref name="rect"/>, for
    /// which any near raster is good enough. Queued copies draw, in order, by <see cref="DrawQueuedCopies"/>.
    /// </summary>
    internal void QueueCopy(Sprite sprite, Rect rect, Color tint)
    {
        // A capture makes each copy's raster exactly, one by one.
        if (WaitsForArt)
        {
            DrawSprite(sprite, rect, tint);
            return;
        }

        var neverSettles = default(Sharpness);
        if (FindRaster(sprite, rect, rect.Size / sprite.Size, tint, ref neverSettles, out _) is not { } raster)
        {
            return;
        }

        var scale = rect.Size / sprite.Size;
        var topLeft = new Vector2(rect.X - sprite.Frame.X * scale.X, rect.Max.Y + sprite.Frame.Y * scale.Y);
        var placement = new Matrix3x2(scale.X, 0, 0, -scale.Y, topLeft.X, topLeft.Y);
        var matrix = Matrix3x2.CreateScale(raster.Area.Size / new Vector2(raster.Width, raster.Height)) * Matrix3x2.CreateTranslation(raster.Area.Min)
            * placement * Transform;
        if (!IsSimilarity(matrix))
        {
            DrawQueuedCopies();
            DrawRaster(raster, placement, tint, mayAlign: false);
            return;
        }

        if (raster != _queuedRaster)
        {
            DrawQueuedCopies();
            _queuedRaster = raster;
        }

        var slots = Slots(_queuedCount + 1);
        slots.Placements[_queuedCount] = new SKRotationScaleMatrix(matrix.M11, matrix.M12, matrix.M31, matrix.M32);
        slots.Areas[_queuedCount] = SKRect.Create(raster.Width, raster.Height);
        slots.Tints[_queuedCount] = tint.WithAlpha(tint.A * Alpha).ToSkia();
        _queuedCount++;
    }

    /// <summary>Draws the copies queued so far.</summary>
    internal void DrawQueuedCopies()
    {
        if (_queuedCount == 0 || _queued is not { } slots || _queuedRaster is not { } raster)
        {
            return;
        }

        // The slots come in a few sizes only, so that no frame allocates; those beyond the queue are drawn at no size.
        for (var i = _queuedCount; i < slots.Placements.Length; i++)
        {
            (slots.Placements[i], slots.Areas[i], slots.Tints[i]) = (s_nowhere, SKRect.Empty, SKColors.Transparent);
        }

        SetMatrix(Matrix3x2.Identity);
        if (Draws is not null)
        {
            NoteCopies(slots, raster);
        }

        _canvas.DrawAtlas(raster.Image, slots.Areas, slots.Placements, slots.Tints, SKBlendMode.Modulate, s_linear, _copyPaint);
        (_queued, _queuedRaster, _queuedCount) = (null, null, 0);
    }

    private void NoteCopies(CopySlots slots, Raster raster)
    {
        var digest = Digest(DrawKind.Copies, _copyPaint);
        digest.Add(raster.Image.UniqueId);
        var area = default(Rect);
        for (var i = 0; i < _queuedCount; i++)
        {
            var placement = slots.Placements[i];
            var matrix = new Matrix3x2(placement.SCos, placement.SSin, -placement.SSin, placement.SCos, placement.TX, placement.TY);
            digest.Add(matrix);
            digest.Add((uint)slots.Tints[i]);
            area = area.Union(new Rect(0, 0, raster.Width, raster.Height).Transformed(matrix));
        }

        Note(digest.Value, area);
    }

    // Rotation, one scale and a shift, which is all that a copy's placement can be.
    private static bool IsSimilarity(in Matrix3x2 m)
    {
        var size = MathF.Abs(m.M11) + MathF.Abs(m.M12);
        return m.GetDeterminant() > 0 && MathF.Abs(m.M11 - m.M22) <= SimilarityTolerance * size && MathF.Abs(m.M12 + m.M21) <= SimilarityTolerance * size;
    }

    private CopySlots Slots(int needed)
    {
        if (_queued is { } current && current.Placements.Length >= needed)
        {
            return current;
        }

        var size = Math.Max(FewestSlots, (int)BitOperations.RoundUpToPowerOf2((uint)needed));
        if (!_slots.TryGetValue(size, out var slots))
        {
            _slots[size] = slots = new CopySlots(new SKRotationScaleMatrix[size], new SKRect[size], new SKColor[size]);
        }

        if (_queued is { } smaller)
        {
            Array.Copy(smaller.Placements, slots.Placements, _queuedCount);
            Array.Copy(smaller.Areas, slots.Areas, _queuedCount);
            Array.Copy(smaller.Tints, slots.Tints, _queuedCount);
        }

        return _queued = slots;
    }

    private sealed record CopySlots(SKRotationScaleMatrix[] Placements, SKRect[] Areas, SKColor[] Tints);
}
