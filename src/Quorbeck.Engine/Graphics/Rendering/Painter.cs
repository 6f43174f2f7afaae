using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are those of <see cref="Transform"/>, with y pointing up.</summary>
public sealed partial class Painter : IDisposable
{
    private const float Invisible = 1 / 512f;

    private readonly SKPaint _shapePaint = new() { IsAntialias = true };
    private readonly SKPaint _flatPaint = new();
    private readonly SKRoundRect _roundRect = new();
    private SKCanvas _canvas = null!;
    private Rect _visiblePixels;
    private int _clipDepth;
    private Matrix3x2 _matrix;

    // What the clips and layers around the next draw are, which decide what the draw puts on the screen as much as its own values.
    private ulong _surroundings;
    private bool _isClipSmoothed;

    internal Painter(bool waitsForArt) => WaitsForArt = waitsForArt;

    /// <summary>From the current space to pixels.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The opacity that everything drawn is multiplied by.</summary>
    public float Alpha { get; set; }

    /// <summary>Set for a capture, which has no later frame in which art could arrive.</summary>
    internal bool WaitsForArt { get; }

    /// <summary>Set for the dry run of a capture, which draws no sprites and only orders the rasters that they will need.</summary>
    internal bool IsRehearsal { get; init; }

    /// <summary>Where each draw is noted, to find what changed since the last frame; null for none.</summary>
    internal DrawLog? Draws { get; set; }

    /// <summary>
    /// Set for a painter that draws again what a dry run of the same frame has readied. It takes the rasters that are
    /// there and orders or makes none, so that several can draw strips of one frame at once.
    /// </summary>
    internal bool IsReplay { get; init; }

    /// <summary>The painter whose tints a replay uses; it draws no frame while the replay does.</summary>
    internal Painter? TintsOf { get; init; }

    /// <summary>Pixels to a world unit.</summary>
    internal float ScreenDensity { get; private set; }

    /// <summary>Pixels to a unit of the current space, along each of its axes.</summary>
    internal Vector2 Density => new(new Vector2(Transform.M11, Transform.M12).Length(), new Vector2(Transform.M21, Transform.M22).Length());

    /// <summary>Remembers the transform, the opacity and the clip until the result is disposed of.</summary>
    public Scope Save() => new(this);

    public bool IsVisible(Rect rect) => Alpha > Invisible && rect.Transformed(Transform).Overlaps(_visiblePixels);

    /// <summary>Keeps what follows, until the end of the enclosing <see cref="Save"/>, within a rectangle.</summary>
    public void Clip(Rect rect, float radius = 0)
    {
        BeginClip();
        _visiblePixels = _visiblePixels.Intersect(rect.Transformed(Transform));
        Surround(DrawKind.Clip, rect, radius);
        _isClipSmoothed |= radius > 0;
        if (radius > 0)
        {
            _canvas.ClipRoundRect(RoundRect(rect, radius), antialias: true);
        }
        else
        {
            _canvas.ClipRect(rect.ToSkia());
        }
    }

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        var paint = radius > 0 || Transform.M12 != 0 ? _shapePaint : _flatPaint;
        if (Prepare(paint, rect, color))
        {
            if (Draws is not null)
            {
                var digest = Digest(DrawKind.Fill, paint);
                digest.Add(rect);
                digest.Add(radius);
                Note(digest, rect, isSmoothed: paint == _shapePaint);
            }

            _canvas.DrawRoundRect(RoundRect(rect, radius), paint);
        }
    }

    /// <summary>Draws a line along the inside of a rectangle's edge.</summary>
    public void OutlineRect(Rect rect, Color color, float width, float radius = 0)
    {
        if (width > 0 && Prepare(_shapePaint, rect, color))
        {
            (_shapePaint.IsStroke, _shapePaint.StrokeWidth) = (true, width);
            if (Draws is not null)
            {
                var digest = Digest(DrawKind.Outline, _shapePaint);
                digest.Add(rect);
                digest.Add(radius);
                digest.Add(width);
                Note(digest, rect, isSmoothed: true);
            }

            _canvas.DrawRoundRect(RoundRect(rect.Inflated(-width / 2), MathF.Max(0, radius - width / 2)), _shapePaint);
            _shapePaint.IsStroke = false;
        }
    }

    public void FillRect(Rect rect, Material material) => FillWithShader(rect, 0, material.ShaderFor(rect.Size * Density));

    public void Dispose()
    {
        _shapePaint.Dispose();
        _flatPaint.Dispose();
        _imagePaint.Dispose();
        _copyPaint.Dispose();
        _roundRect.Dispose();
        ForgetTints();
    }

    /// <summary>Starts drawing on a canvas; what falls outside <paramref name="visible"/>, in pixels, may be left out.</summary>
    internal void Begin(SKCanvas canvas, Rect visible, Matrix3x2 worldToPixels) =>
        (_canvas, _visiblePixels, Transform, Alpha, ScreenDensity, _surroundings, _isClipSmoothed) = (canvas, visible, worldToPixels, 1, worldToPixels.M11, 0, false);

    /// <summary>Fills everything that may be drawn on with one colour.</summary>
    internal void Clear(Color color)
    {
        if (Draws is not null)
        {
            var digest = new DrawDigest((ulong)DrawKind.Clear);
            digest.Add((uint)color.ToSkia());
            Note(digest.Value, _visiblePixels);
        }

        _canvas.Clear(color.ToSkia());
    }

    /// <summary>Draws a node and all below it, leaving out nested canvases, which take their own turn.</summary>
    internal void PaintBranch(Node node)
    {
        using var scope = Save();
        Alpha *= node.Alpha;
        if (Alpha <= Invisible || node.Scale.X == 0 || node.Scale.Y == 0)
        {
            return;
        }

        Transform = node.LocalMatrix * Transform;
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Graphic { IsRunning: true } graphic:
                    PaintGraphic(graphic);
                    break;
                case Mask { IsRunning: true } mask:
                    Clip(node.Rect, mask.Radius);
                    break;
            }
        }

        for (var i = 0; i < node.Children.Count && !_visiblePixels.IsEmpty; i++)
        {
            if (node.Children[i] is { Active: true, IsCanvas: false } child)
            {
                PaintBranch(child);
            }
        }
    }

    /// <summary>Fills a rectangle with a shader that works in the unit square.</summary>
    internal void FillWithShader(Rect rect, float radius, SKShader shader)
    {
        if (!rect.IsEmpty && Prepare(_shapePaint, rect, Color.White))
        {
            SetMatrix(Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min) * Transform);
            var corner = new Vector2(MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2)) / rect.Size;
            if (Draws is not null)
            {
                var digest = Digest(DrawKind.Shaded, _shapePaint);
                digest.Add(ShaderIdentity.Of(shader));
                digest.Add(corner.X);
                digest.Add(corner.Y);
                Note(digest, new Rect(0, 0, 1, 1), isSmoothed: true);
            }

            _shapePaint.Shader = shader;
            _canvas.DrawRoundRect(SKRect.Create(1, 1), corner.X, corner.Y, _shapePaint);
            _shapePaint.Shader = null;
        }
    }

    /// <summary>Keeps what follows within a slice of the circle around a rectangle, clockwise from the top.</summary>
    internal void ClipSector(Rect rect, float share)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(rect.Center.X, rect.Center.Y);
        builder.ArcTo(Rect.Around(rect.Center, new(2 * rect.Size.Length())).ToSkia(), 90, -360 * share, forceMoveTo: false);
        using var sector = builder.Detach();
        BeginClip();
        Surround(DrawKind.Sector, rect, share);
        _isClipSmoothed = true;
        _canvas.ClipPath(sector, antialias: true);
    }

    /// <summary>Collects what follows in a layer of its own, so that it can be erased from or painted over.</summary>
    internal void BeginLayer(Rect rect)
    {
        SetMatrix(Transform);
        if (Surround(DrawKind.Layer, rect, 0) is { } layer)
        {
            Note(layer, rect.Transformed(_matrix));
        }

        _canvas.SaveLayer(rect.ToSkia(), null);
        _clipDepth++;
    }

    private void PaintGraphic(Graphic graphic)
    {
        using var scope = Save();
        try
        {
            graphic.PaintFilled(this);
        }
        catch (Exception exception)
        {
            graphic.Enabled = false;
            Log.Exception(exception);
        }
    }

    private void BeginClip()
    {
        _canvas.Save();
        _clipDepth++;
        SetMatrix(Transform);
    }

    private bool Prepare(SKPaint paint, Rect rect, Color color)
    {
        if (color.A <= Invisible || !IsVisible(rect))
        {
            return false;
        }

        SetMatrix(Transform);
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return true;
    }

    private SKRoundRect RoundRect(Rect rect, float radius)
    {
        radius = MathF.Min(radius, MathF.Min(rect.Width, rect.Height) / 2);
        _roundRect.SetRect(rect.ToSkia(), radius, radius);
        return _roundRect;
    }

    private void SetMatrix(in Matrix3x2 m)
    {
        _matrix = m;
        _canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }

    /// <summary>Mixes a clip or a layer, under the current matrix, into what surrounds the draws that follow, and returns it.</summary>
    private ulong? Surround(DrawKind kind, Rect rect, float shape)
    {
        if (Draws is null)
        {
            return null;
        }

        var digest = new DrawDigest(_surroundings);
        digest.Add((ulong)kind);
        digest.Add(_matrix);
        digest.Add(rect);
        digest.Add(shape);
        return _surroundings = digest.Value;
    }

    /// <summary>Begins the digest of a draw of this kind with a paint, under the current matrix, clips and layers.</summary>
    private DrawDigest Digest(DrawKind kind, SKPaint paint)
    {
        var digest = new DrawDigest(_surroundings);
        digest.Add((ulong)kind);
        digest.Add(_matrix);
        digest.Add((uint)paint.Color);
        digest.Add((ulong)paint.BlendMode);
        digest.Add(paint.IsAntialias);
        return digest;
    }

    /// <summary>Logs a draw that covers a rectangle under the current matrix; see <see cref="DrawLog.Add"/> for smoothing.</summary>
    private void Note(in DrawDigest digest, Rect area, bool isSmoothed = false) => Note(digest.Value, area.Transformed(_matrix), isSmoothed);

    private void Note(ulong what, Rect pixels, bool isSmoothed = false)
    {
        var seen = pixels.Intersect(_visiblePixels);
        if (!seen.IsEmpty)
        {
            Draws!.Add(what, seen, isSmoothed || _isClipSmoothed);
        }
    }

    /// <summary>Puts a painter's state back when disposed of.</summary>
    public readonly ref struct Scope(Painter painter)
    {
        private readonly (Matrix3x2 Transform, float Alpha, Rect Visible, int ClipDepth, ulong Surroundings, bool IsClipSmoothed) _saved =
            (painter.Transform, painter.Alpha, painter._visiblePixels, painter._clipDepth, painter._surroundings, painter._isClipSmoothed);

        public void Dispose()
        {
            for (; painter._clipDepth > _saved.ClipDepth; painter._clipDepth--)
            {
                painter._canvas.Restore();
            }

            (painter.Transform, painter.Alpha, painter._visiblePixels, _, painter._surroundings, painter._isClipSmoothed) = _saved;
        }
    }
}
