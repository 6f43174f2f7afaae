using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>The cache of rasterised sprites. It fills off the main thread and drops what was used least lately.</summary>
public static partial class Art
{
    private const float CoarsestInMotion = 0.8f;
    private const int MostPixelsInFrame = 400_000;
    private const float SweepSeconds = 1;

    private static readonly TimeSpan s_frameAllowance = TimeSpan.FromMilliseconds(8);

    private static readonly ConcurrentQueue<(Sprite Sprite, Raster? Raster)> s_finished = [];
    private static readonly List<(Sprite Sprite, Raster Raster)> s_kept = [];
    private static long s_frame;
    private static long s_frameOfLastSweep;
    private static float s_nextSweep;
    private static TimeSpan s_spentInFrame;

    /// <summary>How many bytes of pixels the cache may hold beyond what the current frame shows.</summary>
    public static long Budget { get; set; } = 48L << 20;

    public static long Bytes { get; private set; }

    /// <summary>Whether the last frame drawn left something out because it was not ready.</summary>
    public static bool IsAwaited { get; private set; }

    /// <summary>Whether this run loads art ahead of need.</summary>
    public static bool IsPreloading => Runtime.Current.Options.PreloadsArt;

    /// <summary>Loads sprites ahead of need, one after another, so that they show in the frame that first draws them.</summary>
    public static void Warm(IEnumerable<Sprite> sprites)
    {
        if (IsPreloading)
        {
            var list = sprites.ToList();
            Task.Run(async () =>
            {
                foreach (var sprite in list)
                {
                    await sprite.Preload();
                }
            });
        }
    }

    /// <summary>
    /// Orders rasters of sprites, at their natural size on the screen, that are soon to be drawn for the first time: a
    /// raster that is there when a sprite first shows need not be made during that frame.
    /// </summary>
    public static void WarmRasters(IEnumerable<Sprite> sprites)
    {
        if (IsPreloading)
        {
            var density = new Vector2(Screen.WorldToPixels(new Vector2(Screen.Width, Screen.Height)).M11);
            foreach (var sprite in sprites.Where(sprite => !sprite.IsRasterised))
            {
                Prepare(sprite, density);
            }
        }
    }

    internal static void BeginFrame()
    {
        while (s_finished.TryDequeue(out var done))
        {
            done.Sprite.Rasters.IsRequested = false;
            Keep(done.Sprite, done.Raster);
        }

        Sweep();
        Trim();
        (s_frame, s_spentInFrame, IsAwaited) = (s_frame + 1, TimeSpan.Zero, false);
    }

    /// <summary>Notes that the frame lacks a sprite that has yet to load.</summary>
    internal static void Await(Sprite sprite)
    {
        IsAwaited = true;
        sprite.Preload();
    }

    /// <summary>The best raster there is now, if any; a better one is ordered when it is worth having.</summary>
    internal static Raster? Find(Sprite sprite, Vector2 density, bool isSettled, float screenDensity)
    {
        var raster = sprite.Rasters.Nearest(density);
        if (raster is null || (isSettled ? !Raster.AreAlike(raster.Density, density) : raster.Fineness(density) < CoarsestInMotion))
        {
            var wanted = isSettled ? density : raster is null ? FirstGuess(sprite, density, screenDensity) : density * 1.3f;
            if (raster is null && FitsInFrame(sprite, wanted))
            {
                var start = Stopwatch.GetTimestamp();
                raster = Keep(sprite, Make(sprite, wanted));
                s_spentInFrame += Stopwatch.GetElapsedTime(start);
            }
            else
            {
                Request(sprite, wanted);
            }
        }

        IsAwaited |= raster is null;
        raster?.Show(s_frame);
        return raster;
    }

    /// <summary>A raster of exactly this density, waiting for it if need be.</summary>
    internal static Raster? Demand(Sprite sprite, Vector2 density)
    {
        var raster = sprite.Rasters.Nearest(density) is { } near && Raster.AreAlike(near.Density, density) ? near : Keep(sprite, Make(sprite, density));
        raster?.Show(s_frame);
        return raster;
    }

    /// <summary>Makes rasters of exactly these densities now, side by side on several threads.</summary>
    internal static void DemandAll(List<(Sprite Sprite, Vector2 Density)> wanted)
    {
        var made = new Raster?[wanted.Count];
        Parallel.For(0, wanted.Count, i => made[i] = Make(wanted[i].Sprite, wanted[i].Density));
        for (var i = 0; i < made.Length; i++)
        {
            Keep(wanted[i].Sprite, made[i]);
        }
    }

    /// <summary>Orders a raster of exactly this density, unless there is one.</summary>
    internal static void Prepare(Sprite sprite, Vector2 density)
    {
        if (sprite.Rasters.Nearest(density) is not { } near || !Raster.AreAlike(near.Density, density))
        {
            Request(sprite, density);
        }
    }

    /// <summary>A small sprite first seen while it grows from nothing is made at its natural size, not a speck's.</summary>
    private static Vector2 FirstGuess(Sprite sprite, Vector2 density, float screenDensity) =>
        sprite.IsQuick && density.X < screenDensity / 4 && sprite.Size.X <= Screen.ReferenceWidth ? new(screenDensity / 2) : density;

    private static bool FitsInFrame(Sprite sprite, Vector2 density) =>
        sprite is { IsLoaded: true, IsQuick: true } && s_spentInFrame < s_frameAllowance
        && sprite.Bounds.Width * density.X * sprite.Bounds.Height * density.Y < MostPixelsInFrame;

    private static void Request(Sprite sprite, Vector2 density)
    {
        if (!sprite.Rasters.IsRequested)
        {
            sprite.Rasters.IsRequested = true;
            Order(sprite, density);
        }
    }

    private static Raster? Make(Sprite sprite, Vector2 density)
    {
        if (sprite.Bounds.IsEmpty)
        {
            return null;
        }

        var (width, height) = Raster.PixelSize(sprite.Bounds, density);
        var image = sprite.Rasterise(sprite.Bounds, width, height);
        return new Raster(image, sprite.Bounds, density, IsOpaque(image));
    }

    private static bool IsOpaque(SKImage image)
    {
        using var pixmap = image.PeekPixels();
        return !MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan()).ContainsAnyInRange(0u, 0xFEFFFFFFu);
    }

    private static Raster? Keep(Sprite sprite, Raster? raster)
    {
        if (raster is not null)
        {
            raster.LastUsed = s_frame;
            sprite.Rasters.All.Add(raster);
            s_kept.Add((sprite, raster));
            Bytes += raster.Bytes;
        }

        return raster;
    }

    /// <summary>
    /// Lets go of the rasters that a finer one of the same sprite has stood in for since the last sweep: a sprite that
    /// grew, or was made coarse while it moved, shows no sharper for keeping them. One made ahead of a capture and not
    /// yet shown stays.
    /// </summary>
    private static void Sweep()
    {
        // The clock starts again with each game that the process runs.
        var now = Time.Real;
        if (now < s_nextSweep && now >= s_nextSweep - SweepSeconds)
        {
            return;
        }

        var unusedSince = s_frameOfLastSweep;
        (s_nextSweep, s_frameOfLastSweep) = (now + SweepSeconds, s_frame);
        for (var i = s_kept.Count - 1; i >= 0; i--)
        {
            var (sprite, raster) = s_kept[i];
            if (raster.WasShown && raster.LastUsed < unusedSince && HasFinerInUse(sprite.Rasters, raster))
            {
                s_kept[i] = s_kept[^1];
                s_kept.RemoveAt(s_kept.Count - 1);
                Drop(sprite, raster);
            }
        }
    }

    private static bool HasFinerInUse(RasterSet rasters, Raster raster)
    {
        foreach (var other in rasters.All)
        {
            if (other != raster && other.LastUsed > raster.LastUsed && other.Width >= raster.Width && other.Height >= raster.Height)
            {
                return true;
            }
        }

        return false;
    }

    private static void Drop(Sprite sprite, Raster raster)
    {
        sprite.Rasters.Remove(raster);
        Bytes -= raster.Bytes;
        raster.Image.Dispose();
    }

    private static void Trim()
    {
        if (Bytes <= Budget)
        {
            return;
        }

        s_kept.Sort(static (a, b) => b.Raster.LastUsed.CompareTo(a.Raster.LastUsed));
        while (Bytes > Budget * 7 / 8 && s_kept is [.., var (sprite, raster)] && raster.LastUsed < s_frame)
        {
            s_kept.RemoveAt(s_kept.Count - 1);
            Drop(sprite, raster);
        }
    }
}
