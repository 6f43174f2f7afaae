using System.Buffers.Binary;
using System.IO.Compression;

namespace Quorbeck.Engine.Graphics;

/// <summary>
/// The rows of a PNG file read one at a time, top to bottom, as premultiplied RGBA, holding two rows of the file in
/// memory. Its colours are taken as they stand, as a decode without a colour space takes them. An interlaced file,
/// which cannot be read by rows, and one whose header does not read are not opened. Checksums are read as the whole
/// decode reads them: one that is wrong in a chunk before the image data leaves the file unopened, or that chunk
/// unread when it is optional, and one in the image data ends the data there.
/// </summary>
internal sealed class PngRows : IDisposable
{
    private static readonly byte[] s_signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly int _width;
    private readonly int _depth;
    private readonly int _colorType;
    private readonly int _bytesPerPixel;
    private readonly uint[] _palette;
    private readonly uint[]? _key;
    private readonly Stream _data;
    private byte[] _line, _previous;

    private PngRows(int width, Header header, Stream data)
    {
        (_width, _depth, _colorType, _palette, _key, _data) = (width, header.Depth, header.ColorType, header.Palette, header.Key, data);
        var bits = Channels(_colorType) * _depth;
        _bytesPerPixel = Math.Max(1, bits / 8);
        (_line, _previous) = (new byte[((long)width * bits + 7) / 8 + 1], new byte[((long)width * bits + 7) / 8 + 1]);
    }

    /// <summary>Opens a PNG that should have the given size, or returns null. The file is the reader's, even when it is not opened.</summary>
    public static PngRows? Open(Stream file, int width, int height)
    {
        try
        {
            if (ReadHeader(file) is { } header && header.Width == width && header.Height == height)
            {
                return new PngRows(width, header, new ZLibStream(new ImageData(file, header.FirstLength), CompressionMode.Decompress));
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidDataException)
        {
        }

        file.Dispose();
        return null;
    }

    /// <summary>Reads the next row into four bytes a pixel. False where the file ends early or its data is damaged.</summary>
    public bool Read(Span<byte> pixels)
    {
        (_line, _previous) = (_previous, _line);
        try
        {
            if (_data.ReadAtLeast(_line, _line.Length, throwOnEndOfStream: false) < _line.Length || !Unfilter(_line[0], _line.AsSpan(1), _previous.AsSpan(1)))
            {
                return false;
            }
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            return false;
        }

        Convert(_line.AsSpan(1), pixels);
        return true;
    }

    public void Dispose() => _data.Dispose();

    private static int Channels(int colorType) => colorType switch
    {
        2 => 3,
        4 => 2,
        6 => 4,
        _ => 1,
    };

    private static bool IsValid(int colorType, int depth) => colorType switch
    {
        0 => depth is 1 or 2 or 4 or 8 or 16,
        3 => depth is 1 or 2 or 4 or 8,
        2 or 4 or 6 => depth is 8 or 16,
        _ => false,
    };

    /// <summary>Reads the chunks up to the first of the image data, and leaves the file at its start.</summary>
    private static Header? ReadHeader(Stream file)
    {
        Span<byte> bytes = stackalloc byte[13];
        file.ReadExactly(bytes[..8]);
        if (!bytes[..8].SequenceEqual(s_signature))
        {
            return null;
        }

        Header? header = null;
        var (palette, count, alphas) = (new uint[256], 0, (byte[]?)null);
        while (true)
        {
            // The header comes first and once.
            var (length, type) = ReadChunk(file);
            var isFirst = header is null;
            if (isFirst != (type == "IHDR") || length > int.MaxValue)
            {
                return null;
            }

            if (type == "IDAT")
            {
                if (header!.ColorType == 3 && count == 0)
                {
                    return null;
                }

                // Indices past the palette take its last colour, alpha and all. Alphas for more colours than the
                // palette holds are not read at all.
                var colors = new uint[256];
                alphas = alphas?.Length <= count ? alphas : null;
                for (var i = 0; i < colors.Length && count > 0; i++)
                {
                    var from = Math.Min(i, count - 1);
                    var (color, alpha) = (palette[from], alphas is not null && from < alphas.Length ? alphas[from] : 255u);
                    colors[i] = Premultiply(color >> 16, color >> 8 & 255, color & 255, alpha);
                }

                return header with { Palette = colors, FirstLength = (int)length };
            }

            if (ReadContents(file, type, length) is not { } contents)
            {
                // An optional chunk whose checksum is wrong is passed over; one that the picture needs is not.
                if (char.IsUpper(type[0]))
                {
                    return null;
                }

                continue;
            }

            switch (type)
            {
                case "IHDR" when length == 13:
                    header = new Header(BinaryPrimitives.ReadInt32BigEndian(contents), BinaryPrimitives.ReadInt32BigEndian(contents.AsSpan(4)), contents[8], contents[9]);
                    if (!IsValid(header.ColorType, header.Depth) || contents[10] != 0 || contents[11] != 0 || contents[12] != 0)
                    {
                        return null;
                    }

                    break;
                case "PLTE" when header?.ColorType == 3 && length % 3 == 0 && length <= 768:
                    count = (int)length / 3;
                    for (var i = 0; i < count; i++)
                    {
                        palette[i] = (uint)(contents[i * 3] << 16 | contents[i * 3 + 1] << 8 | contents[i * 3 + 2]);
                    }

                    break;
                case "tRNS" when header?.ColorType == 3:
                    alphas = contents;
                    break;
                case "tRNS" when header?.ColorType is 0 or 2 && length == Channels(header.ColorType) * 2:
                    header = header with { Key = [.. Enumerable.Range(0, (int)length / 2).Select(i => (uint)BinaryPrimitives.ReadUInt16BigEndian(contents.AsSpan(i * 2)))] };
                    break;
                case "IEND":
                    return null;
            }
        }
    }

    private static (long Length, string Type) ReadChunk(Stream file)
    {
        Span<byte> bytes = stackalloc byte[8];
        file.ReadExactly(bytes);
        return (BinaryPrimitives.ReadUInt32BigEndian(bytes), System.Text.Encoding.ASCII.GetString(bytes[4..]));
    }

    /// <summary>Reads a chunk to its end and returns its first kilobyte, or null when its checksum is wrong.</summary>
    private static byte[]? ReadContents(Stream file, string type, long length)
    {
        var crc = Crc.Add(Crc.Start, System.Text.Encoding.ASCII.GetBytes(type));
        var contents = new byte[Math.Min(length, 1024)];
        file.ReadExactly(contents);
        crc = Crc.Add(crc, contents);
        var rest = new byte[Math.Min(length - contents.Length, 1 << 16)];
        for (var left = length - contents.Length; left > 0; left -= rest.Length)
        {
            var piece = rest.AsSpan(0, (int)Math.Min(left, rest.Length));
            file.ReadExactly(piece);
            crc = Crc.Add(crc, piece);
        }

        return Crc.ReadAndCheck(file, crc) ? contents : null;
    }

    private static uint Premultiply(uint red, uint green, uint blue, uint alpha) =>
        alpha == 255
            ? red | green << 8 | blue << 16 | 255u << 24
            : (red * alpha + 127) / 255 | (green * alpha + 127) / 255 << 8 | (blue * alpha + 127) / 255 << 16 | alpha << 24;

    /// <summary>Undoes the predictor that a row was written with. False for a predictor that does not exist.</summary>
    private bool Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> previous)
    {
        var step = _bytesPerPixel;
        switch (filter)
        {
            case 0:
                break;
            case 1:
                for (var i = step; i < line.Length; i++)
                {
                    line[i] += line[i - step];
                }

                break;
            case 2:
                for (var i = 0; i < line.Length; i++)
                {
                    line[i] += previous[i];
                }

                break;
            case 3:
                for (var i = 0; i < step; i++)
                {
                    line[i] += (byte)(previous[i] / 2);
                }

                for (var i = step; i < line.Length; i++)
                {
                    line[i] += (byte)((line[i - step] + previous[i]) / 2);
                }

                break;
            case 4:
                // With nothing to the left, the nearest is the byte above.
                for (var i = 0; i < step; i++)
                {
                    line[i] += previous[i];
                }

                for (var i = step; i < line.Length; i++)
                {
                    int left = line[i - step], up = previous[i], upLeft = previous[i - step];
                    int toLeft = Math.Abs(up - upLeft), toUp = Math.Abs(left - upLeft), toUpLeft = Math.Abs(left + up - 2 * upLeft);
                    line[i] += (byte)(toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft);
                }

                break;
            default:
                return false;
        }

        return true;
    }

    /// <summary>Turns a row of the file into four bytes a pixel, as little-endian RGBA.</summary>
    private void Convert(ReadOnlySpan<byte> line, Span<byte> pixels)
    {
        var output = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels);
        if (_depth == 8 && (_colorType == 6 || (_colorType == 2 && _key is null)))
        {
            // The common kinds, quickly.
            var step = Channels(_colorType);
            for (var (x, at) = (0, 0); x < _width; x++, at += step)
            {
                output[x] = Premultiply(line[at], line[at + 1], line[at + 2], step == 4 ? line[at + 3] : 255u);
            }

            return;
        }

        for (var x = 0; x < _width; x++)
        {
            output[x] = _colorType switch
            {
                3 => _palette[Raw(line, x, 0)],
                0 => Gray(Raw(line, x, 0), IsKey(line, x) ? 0 : 255u),
                4 => Gray(Raw(line, x, 0), Eight(Raw(line, x, 1))),
                2 => Premultiply(Eight(Raw(line, x, 0)), Eight(Raw(line, x, 1)), Eight(Raw(line, x, 2)), IsKey(line, x) ? 0 : 255u),
                _ => Premultiply(Eight(Raw(line, x, 0)), Eight(Raw(line, x, 1)), Eight(Raw(line, x, 2)), Eight(Raw(line, x, 3))),
            };
        }
    }

    private uint Gray(uint raw, uint alpha)
    {
        var level = _depth < 8 ? raw * 255 / ((1u << _depth) - 1) : Eight(raw);
        return Premultiply(level, level, level, alpha);
    }

    /// <summary>A sample of eight bits as it stands, or the top half of one of sixteen.</summary>
    private uint Eight(uint raw) => _depth == 16 ? raw >> 8 : raw;

    /// <summary>One sample of a pixel, as it stands in the file.</summary>
    private uint Raw(ReadOnlySpan<byte> row, int x, int channel)
    {
        var bit = ((long)x * Channels(_colorType) + channel) * _depth;
        return _depth switch
        {
            16 => BinaryPrimitives.ReadUInt16BigEndian(row[(int)(bit / 8)..]),
            8 => row[(int)(bit / 8)],
            _ => (uint)(row[(int)(bit / 8)] >> (8 - _depth - (int)(bit % 8))) & ((1u << _depth) - 1),
        };
    }

    /// <summary>Whether a pixel has the colour that the file marks as transparent.</summary>
    private bool IsKey(ReadOnlySpan<byte> row, int x)
    {
        for (var channel = 0; _key is not null && channel < _key.Length; channel++)
        {
            if (_key[channel] != Raw(row, x, channel))
            {
                return false;
            }
        }

        return _key is not null;
    }

    private sealed record Header(int Width, int Height, int Depth, int ColorType)
    {
        public uint[] Palette { get; init; } = [];

        public uint[]? Key { get; init; }

        public int FirstLength { get; init; }
    }

    /// <summary>The checksum that every chunk of a PNG ends in.</summary>
    private static class Crc
    {
        public const uint Start = ~0u;

        private static readonly uint[] s_table = [.. Enumerable.Range(0, 256).Select(n =>
            Enumerable.Range(0, 8).Aggregate((uint)n, (bits, _) => (bits & 1) != 0 ? 0xEDB88320u ^ (bits >> 1) : bits >> 1))];

        public static uint Add(uint crc, ReadOnlySpan<byte> bytes)
        {
            foreach (var value in bytes)
            {
                crc = s_table[(crc ^ value) & 255] ^ (crc >> 8);
            }

            return crc;
        }

        /// <summary>Reads the checksum that ends a chunk and tells whether it is the one that its type and contents give.</summary>
        public static bool ReadAndCheck(Stream file, uint crc)
        {
            Span<byte> stored = stackalloc byte[4];
            file.ReadExactly(stored);
            return BinaryPrimitives.ReadUInt32BigEndian(stored) == ~crc;
        }
    }

    /// <summary>The contents of a file's image data chunks, one after another, each checked at its end.</summary>
    private sealed class ImageData(Stream file, int firstLength) : Stream
    {
        private long _left = firstLength;
        private uint _crc = Crc.Add(Crc.Start, "IDAT"u8);
        private bool _isOver;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            while (_left == 0 && !_isOver)
            {
                // What came before a wrong checksum is read, and nothing after it, as in the whole decode.
                var (length, type) = Crc.ReadAndCheck(file, _crc) ? ReadChunk(file) : (0, "");
                (_left, _isOver, _crc) = (length, type != "IDAT", Crc.Add(Crc.Start, "IDAT"u8));
            }

            var read = _isOver || buffer.IsEmpty ? 0 : file.Read(buffer[..(int)Math.Min(buffer.Length, _left)]);
            _crc = Crc.Add(_crc, buffer[..read]);
            _left -= read;
            _isOver |= read == 0;
            return read;
        }

        public override void Flush()
        {
        }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                file.Dispose();
            }

            base.Dispose(disposing);
        }
    }
}
