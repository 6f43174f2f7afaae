using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>
/// A picture. Getting one is cheap: it is loaded off the main thread when first needed and rasterised at the size at
/// which it is shown. Its own space is that of its file, with y pointing down.
/// </summary>
public abstract class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> s_drawings = [];

    private readonly Lazy<Rect> _bounds;
    private Task? _preload;

    private protected Sprite(string name)
    {
        Name = name;
        _bounds = new(LoadOrReport);
    }

    public string Name { get; }

    /// <summary>The natural size in canvas units.</summary>
    public Vector2 Size => Frame.Size;

    /// <summary>The part of the sprite's space that fills an image's rectangle.</summary>
    public abstract Rect Frame { get; }

    /// <summary>The part of the sprite's space that has paint on it. Reading it waits for the sprite to load.</summary>
    public Rect Bounds => _bounds.Value;

    /// <summary>Whether there are pixels to show at once, however coarse.</summary>
    public bool IsRasterised => Rasters.All.Count > 0;

    internal bool IsLoaded => _bounds.IsValueCreated;

    /// <summary>Whether rasterising is quick enough to be done within a frame.</summary>
    internal virtual bool IsQuick => true;

    internal RasterSet Rasters { get; } = new();

    /// <summary>The drawing at a content path such as "ui/icons/coin". A missing file is a content error.</summary>
    public static Sprite Load(string path) => Find(path) ?? throw new ContentException(path + ".svg", "the file is missing");

    public static Sprite? Find(string path) =>
        s_drawings.TryGetValue(path, out var known) ? known
        : Content.Exists(path + ".svg") ? s_drawings.GetOrAdd(path, new SvgSprite(path, path, null, null)) : null;

    /// <summary>One top-level group of a drawing, or all of it, with its <c>var(--name)</c> colours replaced.</summary>
    public static Sprite Load(string path, string? group, IReadOnlyDictionary<string, Color>? colors = null) =>
        s_drawings.GetOrAdd($"{path}#{group} {string.Join(' ', colors?.Select(pair => $"{pair.Key}={pair.Value}") ?? [])}".TrimEnd(), name => new SvgSprite(name, path, group, colors));

    /// <summary>The ids of a drawing's top-level groups, back to front.</summary>
    public static IReadOnlyList<string> Groups(string path) => SvgSource.Groups(path + ".svg");

    /// <summary>A copy of a texture's pixels, one unit each.</summary>
    public static Sprite FromTexture(Texture texture, string name = "texture") => new TextureSprite(name, texture);

    /// <summary>
    /// A PNG or JPEG file, decoded off the main thread when first drawn, at about the size drawn. An unreadable
    /// file, or one past a sane size, draws nothing.
    /// </summary>
    public static Sprite FromFile(string fullPath) => new FileSprite(fullPath);

    /// <summary>Whether a file is a PNG or JPEG of a sane size, which <see cref="FromFile"/> can show. Only its header is read.</summary>
    public static bool CanShowFile(string fullPath) => FileSprite.CanShow(fullPath);

    /// <summary>
    /// Tinted layers that share one space, as one picture of the given size. It shows the part of that space that
    /// <paramref name="crop"/> returns, which is asked off the main thread; without one, all the paint there is.
    /// </summary>
    public static Sprite Compose(string name, Vector2 size, IReadOnlyList<(Sprite Sprite, Color Tint)> layers, Func<Rect>? crop = null) =>
        new CompositeSprite(name, size, layers, crop);

    /// <summary>Starts loading off the main thread.</summary>
    public Task Preload() => _preload ??= Art.Run(() => _ = Bounds);

    /// <summary>Renders the frame now, stretched to the given size.</summary>
    public Texture ToTexture(int width, int height)
    {
        _ = Bounds;
        using var image = Rasterise(Frame, width, height);
        return Texture.From(image);
    }

    public override string ToString() => Name;

    internal virtual SKImage Rasterise(Rect area, int width, int height) => Offscreen.Render(area, width, height, Paint);

    /// <summary>Paints the loaded sprite in its own space. Called from any thread.</summary>
    internal abstract void Paint(SKCanvas canvas);

    /// <summary>Loads the sprite and returns its bounds. Called once, from any thread.</summary>
    private protected abstract Rect LoadSource();

    private Rect LoadOrReport()
    {
        try
        {
            return LoadSource();
        }
        catch (Exception exception)
        {
            Log.Exception(exception as ContentException ?? new ContentException(Name, exception.Message, exception));
            return default;
        }
    }
}
