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

    private readonly GRContext? _gl;
    private readonly Painter _painter = new(waitsForArt: false);
    private SKSurface? _surface;
    private SKCanvas? _canvas;
    private bool _hasRehearsedImages;
    private float _purgesAt;
    private (nint Pixels, int Width, int Height) _target;

    private Renderer(GRContext? gl) => _gl = gl;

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

    /// <summary>Draws into the GL context's default framebuffer, which needs eight stencil bits.</summary>
    public void DrawToFramebuffer(int width, int height)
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

        Draw();
        _gl!.Flush();
        if (Time.Real >= _purgesAt)
        {
            _purgesAt = Time.Real + (TextureLifetime / 2);
            _gl.PurgeUnusedResources((long)(TextureLifetime * 1000));
        }
    }

    /// <summary>Draws into BGRA pixels that the caller owns.</summary>
    public void DrawToPixels(nint pixels, int width, int height, int stride)
    {
        if (Retarget(pixels, width, height))
        {
            _surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, stride);
        }

        Draw();
    }

    public void Dispose()
    {
        _painter.Dispose();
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
            PaintScreen(painter, canvas, size);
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
        painter.Begin(canvas, size, new Matrix3x2(1, 0, 0, -1, 0, size.Y));
        camera.Paint(painter, new Rect(Vector2.Zero, size), clip: false);
    }

    private static void PaintScreen(Painter painter, SKCanvas canvas, Vector2 size)
    {
        Art.BeginFrame();
        canvas.Clear(Letterbox.ToSkia());
        painter.Begin(canvas, size, Screen.WorldToPixels(size));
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
        (_target, _surface, _canvas) = ((pixels, width, height), null, null);
        return true;
    }

    private void Draw()
    {
        if ((_canvas ??= _surface?.Canvas) is { } canvas)
        {
            PaintScreen(_painter, canvas, new Vector2(_target.Width, _target.Height));
        }
    }
}
