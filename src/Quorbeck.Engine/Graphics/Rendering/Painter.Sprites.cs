using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

public sealed partial class Painter
{
    private const int MostTints = 256;

    private static readonly SKSamplingOptions s_linear = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions s_exact = new(SKFilterMode.Nearest);

    private readonly SKPaint _imagePaint = new();
    private SKColor _imageTint;
    private readonly Dictionary<uint, SKColorFilter> _tints = [];

    /// <summary>Draws a sprite with its frame stretched over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, ref Sharpness sharpness) => DrawSprite(sprite, rect, tint, ref sharpness, SKBlendMode.SrcOver);

    /// <summary>Draws one of many short-lived copies of a sprite, for which any near raster is good enough.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint)
    {
        var neverSettles = default(Sharpness);
        DrawSprite(sprite, rect, tint, ref neverSettles);
    }

    internal void DrawSprite(Sprite sprite, Rect rect, Color tint, ref Sharpness sharpness, SKBlendMode blend)
    {
        if (FindRaster(sprite, rect, rect.Size / sprite.Size, tint, ref sharpness, out var isAtRest) is { } raster)
        {
            var scale = rect.Size / sprite.Size;
            var topLeft = new Vector2(rect.X - sprite.Frame.X * scale.X, rect.Max.Y + sprite.Frame.Y * scale.Y);
            DrawRaster(raster, new Matrix3x2(scale.X, 0, 0, -scale.Y, topLeft.X, topLeft.Y), tint, isAtRest, blend);
        }
    }

    /// <summary>
    /// Draws a moving part of a figure, whose own space maps to the current one by <paramref name="placement"/>. A gap
    /// in a figure is worse than a slow frame, so a part that is not ready is made on the spot.
    /// </summary>
    internal void DrawPart(Sprite sprite, in Matrix3x2 placement, Color tint, ref Sharpness sharpness)
    {
        var scale = new Vector2(placement.M11, placement.M12).Length();
        if (tint.A <= Invisible || scale == 0 || !IsVisible(sprite.Frame.Transformed(placement)) || sprite.Bounds.IsEmpty)
        {
            return;
        }

        var density = PartDensity(scale);
        var isAtRest = sharpness.HasSettledAt(density);
        var raster = IsReplay ? sprite.Rasters.Nearest(density)
            : WaitsForArt || !sprite.IsRasterised ? Demand(sprite, density) : Art.Find(sprite, density, isAtRest, ScreenDensity);
        if (raster is not null)
        {
            DrawRaster(raster, placement, tint, mayAlign: false);
        }
    }

    /// <summary>The density of the raster that drawing a part with this placement would have to make on the spot, if any.</summary>
    internal Vector2? DensityToMake(Sprite sprite, in Matrix3x2 placement)
    {
        var scale = new Vector2(placement.M11, placement.M12).Length();
        if (IsRehearsal || IsReplay || (!WaitsForArt && sprite.IsRasterised) || scale == 0 || !IsVisible(sprite.Frame.Transformed(placement)))
        {
            return null;
        }

        var density = PartDensity(scale);
        return sprite.Rasters.Nearest(density) is { } near && Raster.AreAlike(near.Density, density) ? null : density;
    }

    /// <summary>Orders, off the main thread, the raster that drawing a part with this placement would need.</summary>
    internal void PreparePart(Sprite sprite, in Matrix3x2 placement)
    {
        var scale = new Vector2(placement.M11, placement.M12).Length();
        if (!WaitsForArt && !IsReplay && scale > 0)
        {
            Art.Prepare(sprite, PartDensity(scale));
        }
    }

    /// <summary>Draws a sprite whose borders keep their size, times <paramref name="scale"/>, while its middle stretches.</summary>
    internal void DrawSliced(Sprite sprite, Rect rect, Insets border, float scale, Color tint, ref Sharpness sharpness)
    {
        if (FindRaster(sprite, rect, new Vector2(scale), tint, ref sharpness, out _) is not { } raster)
        {
            return;
        }

        // The raster leaves out the sprite's empty margin, so the borders and the target shrink by that margin too.
        var (before, after) = (raster.Area.Min - sprite.Frame.Min, sprite.Frame.Max - raster.Area.Max);
        var pixels = new Vector2(raster.Width, raster.Height);
        var density = pixels / raster.Area.Size;
        var first = Vector2.Clamp(Vector2.Round((new Vector2(border.Left, border.Top) - before) * density), Vector2.Zero, pixels - Vector2.One);
        var last = Vector2.Clamp(Vector2.Round(pixels - (new Vector2(border.Right, border.Bottom) - after) * density), first + Vector2.One, pixels);
        var target = Rect.Between(before * density, (rect.Size / scale - after) * density);
        SetMatrix(new Matrix3x2(scale / density.X, 0, 0, -scale / density.Y, rect.X, rect.Max.Y) * Transform);
        PrepareImage(tint, SKBlendMode.SrcOver);
        if (Draws is not null)
        {
            var digest = ImageDigest(DrawKind.Sliced, raster);
            digest.Add(new Rect(first, last - first));
            digest.Add(target);
            Note(digest, target);
        }

        _canvas.DrawImageNinePatch(raster.Image, new SKRectI((int)first.X, (int)first.Y, (int)last.X, (int)last.Y), target.ToSkia(), SKFilterMode.Linear, _imagePaint);
    }

    /// <summary>Draws a raster whose y-down space maps to the current one by <paramref name="placement"/>.</summary>
    internal void DrawRaster(Raster raster, in Matrix3x2 placement, Color tint, bool mayAlign, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        var pixels = new Vector2(raster.Width, raster.Height);
        var matrix = Matrix3x2.CreateScale(raster.Area.Size / pixels) * Matrix3x2.CreateTranslation(raster.Area.Min) * placement * Transform;

        // Pixel for pixel is both the sharpest and the cheapest way to draw.
        var isAligned = mayAlign && matrix is { M12: 0, M21: 0 } && MathF.Abs(matrix.M11 - 1) * pixels.X <= 1 && MathF.Abs(matrix.M22 - 1) * pixels.Y <= 1;
        SetMatrix(isAligned ? Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation)) : matrix);
        var covers = raster.IsOpaque && blend == SKBlendMode.SrcOver && tint.A * Alpha >= 1 && matrix.M12 == 0;
        PrepareImage(tint, covers ? SKBlendMode.Src : blend);
        _imagePaint.IsAntialias = matrix.M12 != 0 && raster.IsOpaque;
        var sampling = isAligned ? s_exact : matrix.GetDeterminant() is > -0.3f and < 0.3f ? Offscreen.Smooth : s_linear;
        if (Draws is not null)
        {
            var digest = ImageDigest(DrawKind.Image, raster);
            digest.Add((ulong)sampling.Filter | ((ulong)sampling.Mipmap << 8));
            Note(digest, new Rect(0, 0, raster.Width, raster.Height), isSmoothed: _imagePaint.IsAntialias);
        }

        _canvas.DrawImage(raster.Image, 0, 0, sampling, _imagePaint);
    }

    /// <summary>
    /// Draws specks in each of the ways that rasters are drawn, where the next frame paints over them. A software GL builds
    /// code for each way, and for sides that are and are not powers of two, on first use; that took a tenth of a second
    /// in the first frame of the first pop-up.
    /// </summary>
    internal static void RehearseImages(SKCanvas canvas)
    {
        using var tint = SKColorFilter.CreateBlendMode(SKColors.Gray, SKBlendMode.Modulate);
        using var paint = new SKPaint();
        foreach (var side in new[] { 30, 32 })
        {
            using var bitmap = new SKBitmap(new SKImageInfo(side, side));
            bitmap.Erase(SKColors.White);
            bitmap.SetImmutable();
            using var image = SKImage.FromBitmap(bitmap);
            foreach (var sampling in new[] { s_exact, s_linear, Offscreen.Smooth })
            {
                foreach (var (filter, alpha, turn) in new[] { (null, 255, 0), (tint, 255, 0), (null, 128, 0), (tint, 128, 0), (null, 255, 10), (tint, 128, 10) })
                {
                    (paint.ColorFilter, paint.Color, paint.IsAntialias) = (filter, SKColors.White.WithAlpha((byte)alpha), turn != 0);
                    canvas.Save();
                    canvas.RotateDegrees(turn);
                    canvas.Scale(0.5f);
                    canvas.DrawImage(image, 0, 0, sampling, paint);
                    canvas.Restore();
                }
            }

            // A pop-up's frame stretches its middle, which is a way of its own.
            foreach (var filter in new[] { null, tint })
            {
                (paint.ColorFilter, paint.Color, paint.IsAntialias) = (filter, SKColors.White, false);
                canvas.DrawImageNinePatch(image, new SKRectI(side / 4, side / 4, side * 3 / 4, side * 3 / 4), SKRect.Create(side, side / 2), SKFilterMode.Linear, paint);
            }
        }
    }

    /// <summary>Paints a shader that works in the unit square over what the current layer holds.</summary>
    internal void PaintOverLayer(Rect rect, SKShader shader)
    {
        _shapePaint.BlendMode = SKBlendMode.SrcIn;
        FillWithShader(rect, 0, shader);
        _shapePaint.BlendMode = SKBlendMode.SrcOver;
    }

    /// <summary>Erases a rounded rectangle from the current layer.</summary>
    internal void Erase(Rect rect, float radius)
    {
        _shapePaint.BlendMode = SKBlendMode.DstOut;
        FillRect(rect, Color.White, MathF.Max(radius, 0.01f));
        _shapePaint.BlendMode = SKBlendMode.SrcOver;
    }

    // Drawing off the pixel grid blurs, which a finer raster makes up for where pixels are large.
    private Vector2 PartDensity(float scale)
    {
        var needed = Density.X * scale;
        return new Vector2(MathF.Max(needed, MathF.Min(1, needed * 1.5f)));
    }

    private Raster? FindRaster(Sprite sprite, Rect rect, Vector2 scale, Color tint, ref Sharpness sharpness, out bool isAtRest)
    {
        isAtRest = WaitsForArt;
        if (rect.IsEmpty || tint.A <= Invisible || !IsVisible(rect) || (sprite.IsLoaded && sprite.Bounds.IsEmpty))
        {
            return null;
        }

        if (!sprite.IsLoaded && !WaitsForArt)
        {
            if (!IsReplay)
            {
                Art.Await(sprite);
            }

            return null;
        }

        var density = Density * scale;
        isAtRest |= sharpness.HasStoppedAt(density);
        return WaitsForArt ? Demand(sprite, density) : IsReplay ? sprite.Rasters.Nearest(density) : Art.Find(sprite, density, isAtRest, ScreenDensity);
    }

    private Raster? Demand(Sprite sprite, Vector2 density)
    {
        if (!IsRehearsal)
        {
            return Art.Demand(sprite, density);
        }

        Art.Prepare(sprite, density);
        return null;
    }

    private void PrepareImage(Color tint, SKBlendMode blend)
    {
        _imagePaint.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        _imageTint = tint.WithAlpha(1).ToSkia();
        _imagePaint.ColorFilter = TintFilter(_imageTint);
        _imagePaint.BlendMode = blend;
    }

    private DrawDigest ImageDigest(DrawKind kind, Raster raster)
    {
        var digest = Digest(kind, _imagePaint);
        digest.Add((uint)_imageTint);
        digest.Add(raster.Image.UniqueId);
        return digest;
    }

    private SKColorFilter? TintFilter(SKColor tint)
    {
        if (tint == SKColors.White)
        {
            return null;
        }

        // A replay finds the tints that its frame's dry run made, and makes none of its own that would only be made again.
        if (TintsOf is { } dryRun && dryRun._tints.TryGetValue((uint)tint, out var made))
        {
            return made;
        }

        if (!_tints.TryGetValue((uint)tint, out var filter))
        {
            if (_tints.Count == MostTints)
            {
                ForgetTints();
            }

            _tints[(uint)tint] = filter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        }

        return filter;
    }

    private void ForgetTints()
    {
        foreach (var filter in _tints.Values)
        {
            filter.Dispose();
        }

        _tints.Clear();
    }
}
