using SkiaSharp;

namespace Quorbeck.Engine.Graphics;

/// <summary>
/// Shrinks a picture as its rows arrive, each pixel of the result the average of the area of the picture that it
/// covers, so that no more than a row of the picture is held at a time. Rows are premultiplied RGBA.
/// </summary>
internal sealed class RowShrinker
{
    private readonly int _height;
    private readonly SKBitmap _target;
    private readonly bool _isBottomUp;

    // The target column that each column of the picture starts in, and the share of it that falls there; the rest
    // falls in the next column.
    private readonly int[] _column;
    private readonly float[] _share;

    private readonly float _normal;
    private float[] _across, _current, _next;
    private int _row;

    /// <param name="isBottomUp">Whether the rows arrive from the bottom up.</param>
    public RowShrinker(int width, int height, SKBitmap target, bool isBottomUp)
    {
        (_height, _target, _isBottomUp) = (height, target, isBottomUp);
        (_column, _share) = Spread(width, target.Width);
        _normal = (float)((double)target.Width * target.Height / ((double)width * height));
        (_across, _current, _next) = (new float[target.Width * 4 + 4], new float[target.Width * 4 + 4], new float[target.Width * 4 + 4]);
    }

    /// <summary>Takes the next row; past the last one, nothing.</summary>
    public void Add(ReadOnlySpan<byte> pixels)
    {
        if (_row >= _height)
        {
            return;
        }

        // Most columns fall wholly in one column of the target, so they are only added.
        var across = _across;
        Array.Clear(across);
        for (var x = 0; x < _column.Length; x++)
        {
            var (to, share) = (_column[x] * 4, _share[x]);
            var (red, green, blue, alpha) = (pixels[x * 4], pixels[x * 4 + 1], pixels[x * 4 + 2], pixels[x * 4 + 3]);
            if (share == 1)
            {
                (across[to], across[to + 1], across[to + 2], across[to + 3]) = (across[to] + red, across[to + 1] + green, across[to + 2] + blue, across[to + 3] + alpha);
                continue;
            }

            var rest = 1 - share;
            (across[to], across[to + 1], across[to + 2], across[to + 3]) = (across[to] + red * share, across[to + 1] + green * share, across[to + 2] + blue * share, across[to + 3] + alpha * share);
            (across[to + 4], across[to + 5], across[to + 6], across[to + 7]) = (across[to + 4] + red * rest, across[to + 5] + green * rest, across[to + 6] + blue * rest, across[to + 7] + alpha * rest);
        }

        // A row of the picture spans [row, row + 1) * target height, a row of the target [y, y + 1) * picture height.
        var (rows, height) = ((long)_target.Height, (long)_height);
        var y = (int)(_row * rows / height);
        var end = (y + 1) * height;
        var here = Math.Min(1f, (float)(end - _row * rows) / rows);
        for (var i = 0; i < _across.Length; i++)
        {
            _current[i] += _across[i] * here;
            _next[i] += _across[i] * (1 - here);
        }

        _row++;
        if (_row * rows >= end)
        {
            Write(y);
            (_current, _next) = (_next, _current);
            Array.Clear(_next);
        }
    }

    /// <summary>For each column of a picture, the column of a narrower one that it starts in and the share that falls there.</summary>
    private static (int[] Column, float[] Share) Spread(int width, int target)
    {
        var (column, share) = (new int[width], new float[width]);
        for (var x = 0; x < width; x++)
        {
            column[x] = (int)((long)x * target / width);
            share[x] = Math.Min(1f, (float)((column[x] + 1L) * width - (long)x * target) / target);
        }

        return (column, share);
    }

    private void Write(int y)
    {
        var row = _target.GetPixelSpan().Slice((_isBottomUp ? _target.Height - 1 - y : y) * _target.RowBytes, _target.Width * 4);
        for (var i = 0; i < row.Length; i++)
        {
            row[i] = (byte)Math.Min(255, (int)(_current[i] * _normal + 0.5f));
        }
    }
}
