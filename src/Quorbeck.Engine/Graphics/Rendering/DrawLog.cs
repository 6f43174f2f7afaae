namespace Quorbeck.Engine.Graphics;

/// <summary>
/// What each draw of a frame was and where on the screen it fell, kept to find where a frame differs from the one
/// before. A pixel that no unmatched draw of either frame touches is the same in both, when the draws that both frames
/// share are matched in their order; so only the area of the unmatched ones needs drawing again. A smoothed edge comes
/// out a little different where a clip cuts through it, so that area's edges are moved out past any smoothed draw that
/// they would cut.
/// </summary>
internal sealed class DrawLog
{
    // Enough for a draw that came or went to be matched past, without a frame's worth of comparisons.
    private const int LookAhead = 16;

    // A draw reaches a little beyond its geometry where its edge is smoothed.
    private const float EdgeMargin = 2;

    private Entry[] _current = new Entry[256];
    private Entry[] _last = new Entry[256];
    private int _currentCount;
    private int _lastCount = -1;

    /// <summary>Starts a new frame; the one just logged becomes the one to compare with.</summary>
    public void Begin()
    {
        (_current, _last, _lastCount, _currentCount) = (_last, _current, _currentCount, 0);
    }

    /// <summary>Makes the next frame count as changed all over, as on a new target.</summary>
    public void Forget() => (_lastCount, _currentCount) = (-1, -1);

    /// <summary>Notes a draw; a smoothed one is shaded differently where a clip cuts through it.</summary>
    public void Add(ulong what, Rect where, bool isSmoothed)
    {
        if (_currentCount < 0)
        {
            return;
        }

        if (_currentCount == _current.Length)
        {
            Array.Resize(ref _current, _current.Length * 2);
        }

        _current[_currentCount++] = new Entry(what, where, isSmoothed);
    }

    /// <summary>The part of a screen of this size that differs from the last frame, in whole pixels; empty when none does.</summary>
    public PixelArea Changed(int width, int height)
    {
        var screen = new Rect(0, 0, width, height);
        if (_lastCount < 0 || _currentCount < 0)
        {
            return new PixelArea(0, 0, width, height);
        }

        var now = _current.AsSpan(0, _currentCount);
        var before = _last.AsSpan(0, _lastCount);
        var shared = 0;
        while (shared < now.Length && shared < before.Length && now[shared].What == before[shared].What)
        {
            shared++;
        }

        var sharedAtEnd = 0;
        while (sharedAtEnd < now.Length - shared && sharedAtEnd < before.Length - shared
            && now[^(sharedAtEnd + 1)].What == before[^(sharedAtEnd + 1)].What)
        {
            sharedAtEnd++;
        }

        var unmatched = Unmatched(now[shared..^sharedAtEnd], before[shared..^sharedAtEnd]);
        var changed = unmatched.IsEmpty ? unmatched : unmatched.Inflated(EdgeMargin).Intersect(screen);
        if (changed.IsEmpty)
        {
            return default;
        }

        var area = Pixels(changed);
        while (WidenPastSmoothed(now, ref area))
        {
        }

        area = area.Intersect(screen);
        return new PixelArea((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    /// <summary>A row from <paramref name="low"/> to <paramref name="high"/>, the nearest to <paramref name="wanted"/>, that no smoothed draw crosses; −1 for none.</summary>
    public int RowClearOfSmoothed(int wanted, int low, int high)
    {
        for (var step = 0; wanted - step >= low || wanted + step <= high; step++)
        {
            if (wanted + step <= high && !IsCrossed(wanted + step))
            {
                return wanted + step;
            }

            if (wanted - step >= low && !IsCrossed(wanted - step))
            {
                return wanted - step;
            }
        }

        return -1;
    }

    private bool IsCrossed(int row)
    {
        foreach (var entry in _current.AsSpan(0, Math.Max(_currentCount, 0)))
        {
            if (entry.IsSmoothed && entry.Where.Y < row && entry.Where.Max.Y > row)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes in whole any smoothed draw that the area's edge would cut through.</summary>
    private static bool WidenPastSmoothed(ReadOnlySpan<Entry> entries, ref Rect area)
    {
        var widened = false;
        foreach (var entry in entries)
        {
            if (entry.IsSmoothed && entry.Where.Overlaps(area) && Pixels(entry.Where) is var whole && whole.Union(area) != area)
            {
                (area, widened) = (whole.Union(area), true);
            }
        }

        return widened;
    }

    private static Rect Pixels(Rect rect) =>
        Rect.Between(new Vector2(MathF.Floor(rect.X), MathF.Floor(rect.Y)), new Vector2(MathF.Ceiling(rect.Max.X), MathF.Ceiling(rect.Max.Y)));

    /// <summary>The bounds of the draws that a greedy match in order leaves without a partner.</summary>
    private static Rect Unmatched(ReadOnlySpan<Entry> now, ReadOnlySpan<Entry> before)
    {
        var area = default(Rect);
        var (i, j) = (0, 0);
        while (i < now.Length && j < before.Length)
        {
            if (now[i].What == before[j].What)
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            var gone = Find(before[j..], now[i].What);
            var come = Find(now[i..], before[j].What);
            if (gone > 0 && (come < 0 || gone <= come))
            {
                area = Cover(area, before.Slice(j, gone));
                j += gone;
            }
            else if (come > 0)
            {
                area = Cover(area, now.Slice(i, come));
                i += come;
            }
            else
            {
                area = area.Union(now[i].Where).Union(before[j].Where);
                (i, j) = (i + 1, j + 1);
            }
        }

        return Cover(Cover(area, now[i..]), before[j..]);
    }

    private static int Find(ReadOnlySpan<Entry> entries, ulong what)
    {
        for (var k = 1; k < Math.Min(entries.Length, LookAhead); k++)
        {
            if (entries[k].What == what)
            {
                return k;
            }
        }

        return -1;
    }

    private static Rect Cover(Rect area, ReadOnlySpan<Entry> entries)
    {
        foreach (var entry in entries)
        {
            area = area.Union(entry.Where);
        }

        return area;
    }

    private readonly record struct Entry(ulong What, Rect Where, bool IsSmoothed);
}
