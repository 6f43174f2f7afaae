using System.Diagnostics;
using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>Draws the running scene. The window on GL, the window on the CPU and every capture share this one path.</summary>
public sealed class Renderer : IDisposable
{
    private const uint GlRgba8 = 0x8058;
    private const int StencilBits = 8;

    // The GPU keeps a texture for each raster drawn. One that no frame has drawn for a while, such as the copy of a raster
    // that the art cache has let go, is released; the cap only bounds a burst of new art within that while.
    private const long TextureCacheBytes = 96L << 20;
    private const float TextureLifetime = 1;

    // A strip of fewer rows than this is not worth a thread of its own.
    private const int FewestStripRows = 48;

    // Drawing that takes less than this in all, or that covers less than this share of the window, goes on one thread:
    // more threads would make the frame sooner but cost more of the processor in all, as a screen at rest would show.
    // A busy machine makes drawing seem slow, and the doll at rest on home changes less than half of the window.
    private const float SharedShare = 0.5f;
    private static readonly long s_worthSharing = Stopwatch.Frequency * 8 / 1000;

    private readonly GRContext? _gl;
    private readonly Painter _painter = new(waitsForArt: false);
    private readonly StripCrew? _crew;
    private readonly Painter[] _stripPainters = [];
    private readonly int[] _stripEdges = [];
    private readonly long[] _stripTicks = [];
    private Vector2 _stripSides;
    private SKSurface[] _stripSurfaces = [];
    private SKCanvas[] _stripCanvases = [];
    private readonly DrawLog _draws = new();
    private SKNoDrawCanvas? _dryCanvas;
    // On GL, a frame after one that changed is drawn at once, with no dry run to learn whether it changed too.
    private bool _changedMuch = true;
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private bool _hasRehearsedImages;
    private float _purgesAt;
    private (nint Pixels, int Width, int Height) _target;

    private Renderer(GRContext? gl)
    {
        _gl = gl;
        if (gl is null)
        {
            var helpers = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) - 1;
            _crew = new StripCrew(helpers, DrawStrip);
            _stripPainters = [.. Enumerable.Range(0, _crew.Size).Select(_ => new Painter(waitsForArt: false) { IsReplay = true, TintsOf = _painter })];
            _stripEdges = new int[_crew.Size + 1];
            _stripTicks = new long[_crew.Size];
        }
    }

    /// <summary>The colour of the bars around a letterboxed picture.</summary>
    public static Color Letterbox { get; } = Color.Hex(0x2E1238);

    /// <summary>A renderer for the current GL context, or null when that context cannot be used.</summary>
    public static Renderer? OnGl(Func<string, nint> loadFunction)
    {
        // The loader hands out EGL names even under GLX, and calling those crashes.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : loadFunction(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } gl)
        {
            return null;
        }

        gl.SetResourceCacheLimit(TextureCacheBytes);
        return new Renderer(gl);
    }

    public static Renderer OnCpu() => new(null);

    /// <summary>Renders the screen, or one camera's view, into a new texture, waiting for any art that it needs.</summary>
    public static Texture Capture(int width, int height, Camera? camera = null)
    {
        using var picture = Record(width, height, camera);
        return Play(picture, width, height);
    }

    /// <summary>
    /// Like <see cref="Capture"/>, but this thread only records what to draw; the pixels are filled in off it, which for a
    /// large photo took a whole frame and more.
    /// </summary>
    public static Task<Texture> CaptureInBackground(int width, int height, Camera? camera = null)
    {
        var picture = Record(width, height, camera);
        return MainThread.RunInBackground(() =>
        {
            using (picture)
            {
                return Play(picture, width, height);
            }
        });
    }

    /// <summary>
    /// Draws into the GL context's default framebuffer, which needs eight stencil bits. A frame that shows the same as the
    /// last is not drawn, and then false says that there is nothing new to show; one that changes is drawn whole, since the
    /// buffer swapped in holds no frame that could be drawn over.
    /// </summary>
    public bool DrawToFramebuffer(int width, int height)
    {
        if (Retarget(0, width, height))
        {
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
            _surface = SKSurface.Create(_gl, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (!_hasRehearsedImages && _surface is not null)
        {
            _hasRehearsedImages = true;

            // Sent on its own, or the frame's clear would drop it unseen.
            Painter.RehearseImages(_surface.Canvas);
            _gl!.Flush();
        }

        var changed = Draw(redrawsAll: true);
        _gl!.Flush();
        if (Time.Real >= _purgesAt)
        {
            _purgesAt = Time.Real + (TextureLifetime / 2);
            _gl.PurgeUnusedResources((long)(TextureLifetime * 1000));
        }

        return !changed.IsEmpty;
    }

    /// <summary>
    /// Draws into BGRA pixels that the caller owns and keeps, and returns the part that changed since the last frame, the
    /// only part that is drawn again; it is empty when the frame shows the same as the last.
    /// </summary>
    public PixelArea DrawToPixels(nint pixels, int width, int height, int stride)
    {
        if (Retarget(pixels, width, height))
        {
            CreatePixelSurfaces(pixels, width, height, stride);
        }

        return Draw(redrawsAll: false);
    }

    /// <summary>Has the next frame drawn whole, as when what was shown has been lost.</summary>
    public void RedrawAll() => _draws.Forget();

    public void Dispose()
    {
        _crew?.Dispose();
        _painter.Dispose();
        foreach (var painter in _stripPainters)
        {
            painter.Dispose();
        }

        DisposeStrips();
        _dryCanvas?.Dispose();
        _surface?.Dispose();
        _gl?.Dispose();
    }

    /// <summary>Orders, off the main thread, the rasters that capturing a camera's view would need now.</summary>
    internal static void Rehearse(int width, int height, Camera camera)
    {
        using var painter = new Painter(waitsForArt: true) { IsRehearsal = true };
        using var canvas = new SKNoDrawCanvas(width, height);
        PaintCamera(painter, canvas, new Vector2(width, height), camera);
    }

    // The recording holds on to the images that it draws, so the art cache may let go of them meanwhile.
    private static SKPicture Record(int width, int height, Camera? camera)
    {
        using var painter = new Painter(waitsForArt: true);
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        var size = new Vector2(width, height);
        if (camera is null)
        {
            Art.BeginFrame();
            PaintScreen(painter, canvas, new Rect(Vector2.Zero, size), size);
        }
        else
        {
            PaintCamera(painter, canvas, size, camera);
        }

        return recorder.EndRecording();
    }

    private static Texture Play(SKPicture picture, int width, int height)
    {
        using var image = Offscreen.Render(new Rect(0, 0, width, height), width, height, canvas => canvas.DrawPicture(picture));
        return Texture.From(image);
    }

    private static void PaintCamera(Painter painter, SKCanvas canvas, Vector2 size, Camera camera)
    {
        painter.Begin(canvas, new Rect(Vector2.Zero, size), new Matrix3x2(1, 0, 0, -1, 0, size.Y));
        camera.Paint(painter, new Rect(Vector2.Zero, size), clip: false);
    }

    private static void PaintScreen(Painter painter, SKCanvas canvas, Rect visible, Vector2 size)
    {
        painter.Begin(canvas, visible, Screen.WorldToPixels(size));
        painter.Clear(Letterbox);
        using var scope = painter.Save();
        painter.Clip(Rect.Around(Vector2.Zero, Screen.Size));
        var worldToPixels = painter.Transform;
        var canvases = Runtime.Current.Tree.Canvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var node = canvases[i].Node;
            painter.Transform = node.Parent!.WorldMatrix * worldToPixels;
            painter.PaintBranch(node);
        }
    }

    private bool Retarget(nint pixels, int width, int height)
    {
        if (_target == (pixels, width, height))
        {
            return false;
        }

        _surface?.Dispose();
        _dryCanvas?.Dispose();
        DisposeStrips();
        (_target, _surface, _canvas, _dryCanvas, _changedMuch) = ((pixels, width, height), null, null, null, true);
        _draws.Forget();
        return true;
    }

    /// <summary>
    /// Draws the frame, or only where it differs from the last: a dry run over the scene finds that part and readies its
    /// art, and the scene is then drawn clipped to it, on the CPU in strips side by side. On GL a frame that changes is
    /// drawn whole, and while frames go on changing the dry run would only add to them, so each is drawn at once and
    /// compared afterwards.
    /// </summary>
    private PixelArea Draw(bool redrawsAll)
    {
        if ((_canvas ??= _surface?.Canvas) is not { } canvas)
        {
            return default;
        }

        var (width, height) = (_target.Width, _target.Height);
        var size = new Vector2(width, height);
        var screen = new Rect(Vector2.Zero, size);
        var isDryRun = _crew is not null || !_changedMuch;
        Art.BeginFrame();
        _draws.Begin();
        _painter.Draws = _draws;
        PaintScreen(_painter, isDryRun ? _dryCanvas ??= new SKNoDrawCanvas(width, height) : canvas, screen, size);
        _painter.Draws = null;
        var changed = _draws.Changed(width, height);
        _changedMuch = !changed.IsEmpty;
        if (!isDryRun || changed.IsEmpty)
        {
            return changed;
        }

        if (_crew is null)
        {
            PaintClipped(_painter, canvas, redrawsAll ? screen : new Rect(changed.X, changed.Y, changed.Width, changed.Height), size);
            return changed;
        }

        var work = 0L;
        foreach (var ticks in _stripTicks)
        {
            work += ticks;
        }

        Array.Clear(_stripTicks);
        var isLarge = (long)changed.Width * changed.Height >= SharedShare * width * height;
        var strips = work < s_worthSharing || !isLarge ? 1 : Math.Clamp(changed.Height / FewestStripRows, 1, _crew.Size);
        var (top, bottom) = (changed.Y, changed.Y + changed.Height);
        _stripSides = new Vector2(changed.X, changed.Width);
        var count = 0;
        _stripEdges[0] = top;

        // Strips meet only where no smoothed edge crosses, since a clip through one shades it a little differently.
        for (var i = 1; i < strips; i++)
        {
            var edge = _draws.RowClearOfSmoothed(top + (changed.Height * i / strips), _stripEdges[count] + 1, bottom - 1);
            if (edge > 0)
            {
                _stripEdges[++count] = edge;
            }
        }

        _stripEdges[++count] = bottom;
        _crew.Draw(count);
        return changed;
    }

    private void DrawStrip(int strip)
    {
        var start = Stopwatch.GetTimestamp();
        var (top, bottom) = (_stripEdges[strip], _stripEdges[strip + 1]);
        PaintClipped(_stripPainters[strip], _stripCanvases[strip], new Rect(_stripSides.X, top, _stripSides.Y, bottom - top), new Vector2(_target.Width, _target.Height));
        _stripTicks[strip] = Stopwatch.GetTimestamp() - start;
    }

    private static void PaintClipped(Painter painter, SKCanvas canvas, Rect area, Vector2 size)
    {
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(area.ToSkia());
        PaintScreen(painter, canvas, area, size);
        canvas.Restore();
    }

    // Apart from the method that draws each frame, whose lambdas would otherwise allocate in every call.
    private void CreatePixelSurfaces(nint pixels, int width, int height, int stride)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _surface = SKSurface.Create(info, pixels, stride);
        _stripSurfaces = [.. _stripPainters.Select(_ => SKSurface.Create(info, pixels, stride))];
        _stripCanvases = [.. _stripSurfaces.Select(surface => surface.Canvas)];
    }

    private void DisposeStrips()
    {
        foreach (var surface in _stripSurfaces)
        {
            surface.Dispose();
        }

        (_stripSurfaces, _stripCanvases) = ([], []);
    }
}
