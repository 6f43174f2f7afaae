using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Quorbeck.Tools;

/// <summary>
/// The pictures of one tour, and what each must be: written where its chapter named it, more than a blank screen, and
/// no copy of another. A chapter whose pictures fall short fails, so that the tour cannot pass on pictures of nothing.
/// </summary>
internal sealed class TourPictures
{
    /// <summary>The share of a picture that must lie off its commonest colour; a blank or nearly blank screen has less.</summary>
    private const float LeastPaintedShare = 0.2f;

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
        var painted = 1 - (float)CommonestColourCount(pixels) / pixels.Length;
        if (painted < LeastPaintedShare)
        {
            return $"is blank: {painted:P1} of it is off its commonest colour, and at least {LeastPaintedShare:P0} must be";
        }

        var key = $"{picture.Width}x{picture.Height} {Convert.ToHexString(SHA256.HashData(picture.Bytes))}";
        return _pathOfPixels.TryAdd(key, path) ? null : $"has the same pixels as {_pathOfPixels[key]}";
    }

    private static int CommonestColourCount(ReadOnlySpan<uint> pixels)
    {
        var counts = new Dictionary<uint, int>();
        foreach (var pixel in pixels)
        {
            CollectionsMarshal.GetValueRefOrAddDefault(counts, pixel, out _)++;
        }

        return counts.Values.Max();
    }
}
