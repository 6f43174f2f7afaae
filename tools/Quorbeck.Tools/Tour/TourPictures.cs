using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quorbeck.Tools;

/// <summary>
/// The pictures of one tour, and what each must be: written where its chapter named it, more than a blank screen, and
/// no copy of another. A chapter whose pictures fall short fails, so that the tour cannot pass on pictures of nothing.
/// </summary>
internal sealed class TourPictures
{
    /// <summary>
    /// The share of the screen that must lie off its commonest colour; a blank or nearly blank screen has less. The
    /// letterbox's bars, which fill more than half of a wide window, are no part of the screen.
    /// </summary>
    private const float LeastPaintedShare = 0.2f;

    private static readonly uint s_letterbox = Pixel(Renderer.Letterbox);

    private readonly Dictionary<string, string> _chapterOfPath = [];
    private readonly Dictionary<string, string> _pathOfPixels = [];

    /// <summary>What is wrong with the pictures that a chapter named, in the order it named them; none when all is well.</summary>
    public List<string> Problems(string chapter, IReadOnlyList<string> paths)
    {
        if (paths.Count == 0)
        {
            return ["it took no picture"];
        }

        var problems = new List<string>();
        foreach (var path in paths)
        {
            if (Problem(chapter, path) is { } problem)
            {
                problems.Add($"{path} {problem}");
            }
        }

        return problems;
    }

    private string? Problem(string chapter, string path)
    {
        if (!_chapterOfPath.TryAdd(Path.GetFullPath(path), chapter))
        {
            return $"was named before, by the chapter {_chapterOfPath[Path.GetFullPath(path)]}";
        }

        using var picture = File.Exists(path) ? Texture.Decode(File.ReadAllBytes(path)) : null;
        if (picture is null)
        {
            return File.Exists(path) ? "is not a picture" : "is missing";
        }

        var pixels = MemoryMarshal.Cast<byte, uint>(picture.Bytes);
        var painted = PaintedShare(pixels);
        if (painted < LeastPaintedShare)
        {
            return $"is blank: {painted:P1} of its screen is off the commonest colour, and at least {LeastPaintedShare:P0} must be";
        }

        var key = $"{picture.Width}x{picture.Height} {Convert.ToHexString(SHA256.HashData(picture.Bytes))}";
        return _pathOfPixels.TryAdd(key, path) ? null : $"has the same pixels as {_pathOfPixels[key]}";
    }

    private static float PaintedShare(ReadOnlySpan<uint> pixels)
    {
        var counts = new Dictionary<uint, int>();
        foreach (var pixel in pixels)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(counts, pixel, out _)++;
        }

        var screen = pixels.Length - counts.GetValueOrDefault(s_letterbox);
        counts.Remove(s_letterbox);
        return screen == 0 ? 0 : 1 - (float)counts.Values.Max() / screen;
    }

    /// <summary>An opaque colour as the pictures hold it: four bytes, red first.</summary>
    private static uint Pixel(Color colour)
    {
        ReadOnlySpan<byte> bytes = [Channel(colour.R), Channel(colour.G), Channel(colour.B), 255];
        return MemoryMarshal.Read<uint>(bytes);
    }

    private static byte Channel(float value) => (byte)MathF.Round(Math.Clamp(value, 0, 1) * 255);
}
