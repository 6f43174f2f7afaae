using System.Buffers.Binary;
using System.IO.Compression;

namespace Quorbeck.Tests.Engine;

/// <summary>A picture file is decoded at about the size at which it is drawn, whatever its format, and looks as it does decoded whole.</summary>
public sealed class PictureDecodeTests : EngineTest
{
    /// <summary>
    /// The kind of file, its size, the scale at which it is drawn and the size that it decodes at. A JPEG decodes in
    /// eighths. The PNGs that are written here try each bit depth, colour type, row filter and transparency, and an
    /// interlaced one, which cannot be read a row at a time, decodes whole. A file cut off shows what it holds. A short
    /// palette leaves indices past its end, and a chunk whose checksum is wrong, or that nothing knows, is read as the whole
    /// decode reads it.
    /// </summary>
    public static TheoryData<string, int, int, float, int, int> Files => new()
    {
        { "png", 4000, 3000, 0.1f, 400, 300 },
        { "jpeg", 4000, 3000, 0.1f, 500, 375 },
        { "png", 640, 400, 1, 640, 400 },
        { "png", 1000, 700, 0.37f, 370, 259 },
        { "bmp", 400, 300, 0.25f, 100, 75 },
        { "gray 1", 68, 52, 0.25f, 17, 13 },
        { "gray 8 keyed", 68, 52, 0.25f, 17, 13 },
        { "gray alpha 16", 68, 52, 0.25f, 17, 13 },
        { "palette 4", 68, 52, 0.25f, 17, 13 },
        { "rgb 8 keyed", 68, 52, 0.25f, 17, 13 },
        { "rgb 16", 68, 52, 0.25f, 17, 13 },
        { "rgba 8 interlaced", 68, 52, 0.25f, 68, 52 },
        { "cut png", 400, 300, 0.25f, 100, 75 },
        { "palette 4 short", 68, 52, 0.25f, 17, 13 },
        { "palette 4 short opaque", 68, 52, 0.25f, 17, 13 },
        { "palette 4 crc IHDR", 68, 52, 0.25f, 0, 0 },
        { "palette 4 crc PLTE", 68, 52, 0.25f, 0, 0 },
        { "palette 4 crc tRNS", 68, 52, 0.25f, 17, 13 },
        { "rgba 8 crc IDAT", 68, 52, 0.25f, 17, 13 },
        { "rgba 8 crc IEND", 68, 52, 0.25f, 17, 13 },
        { "rgba 8 chunk QUUX", 68, 52, 0.25f, 17, 13 },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void APictureIsDecodedAtTheSizeDrawnAndLooksAsItDoesWhole(string kind, int width, int height, float scale, int decodedWidth, int decodedHeight)
    {
        var bytes = kind switch
        {
            "png" => Picture(width, height).EncodePng(),
            "jpeg" => Picture(width, height).EncodeJpeg(90),
            "bmp" => Bmp(width, height),
            "cut png" => Picture(width, height).EncodePng() is var full ? full[..(full.Length / 2)] : [],
            _ => Png(width, height, kind),
        };

        // Named like a photo of the game's, whatever it holds.
        var path = Path.Combine(Game.DataFolder, "photo.jpg");
        File.WriteAllBytes(path, bytes);

        using var decoded = FileSprite.Decode(path, scale);
        using var whole = Texture.Decode(bytes);
        Assert.Equal((decodedWidth, decodedHeight), (decoded?.Width ?? 0, decoded?.Height ?? 0));
        Assert.Equal(decoded is null, whole is null);
        if (decoded is null || whole is null)
        {
            return;
        }

        // Every pixel is near what the whole picture gives shrunk to the same size, premultiplied so that a pixel that
        // is all but transparent may differ in colour. Rows with a seam between them would stand out.
        using var expected = Sprite.FromTexture(whole).ToTexture(decoded.Width, decoded.Height);
        var (actualBytes, expectedBytes) = (decoded.Bytes.ToArray(), expected.Bytes.ToArray());
        var (worst, at) = (0, 0);
        for (var i = 0; i < actualBytes.Length; i++)
        {
            var alpha = i | 3;
            var difference = i == alpha
                ? Math.Abs(actualBytes[i] - expectedBytes[i])
                : Math.Abs(actualBytes[i] * actualBytes[alpha] - expectedBytes[i] * expectedBytes[alpha]) / 255;
            (worst, at) = difference > worst ? (difference, i) : (worst, at);
        }

        var (pixel, first) = (at / 4, at / 4 * 4);
        Assert.True(
            worst <= (kind == "jpeg" ? 6 : 3),
            $"{worst} off at ({pixel % decoded.Width}, {pixel / decoded.Width}): {string.Join(",", actualBytes[first..(first + 4)])} for {string.Join(",", expectedBytes[first..(first + 4)])}");
    }

    /// <summary>
    /// A PNG damaged anywhere, as a file dropped in the photo folder may be, decodes to something or to nothing, and never
    /// throws: every byte past the signature is changed in turn in many copies, and some copies lose their end too.
    /// </summary>
    [Theory]
    [InlineData("palette 4")]
    [InlineData("gray alpha 16")]
    [InlineData("rgb 8 keyed")]
    [InlineData("rgba 8")]
    public void ADamagedPngDecodesWithoutThrowing(string kind)
    {
        var original = Png(68, 52, kind);
        var random = new Random(kind.Length);
        var path = Path.Combine(Game.DataFolder, "photo.jpg");
        for (var i = 0; i < 400; i++)
        {
            var bytes = (byte[])original.Clone();
            for (var changes = random.Next(1, 4); changes > 0; changes--)
            {
                var at = 8 + (i * 7 + random.Next(0, 64)) % (bytes.Length - 8);
                bytes[at] = random.Next(3) switch
                {
                    0 => (byte)random.Next(256),
                    1 => 0xFF,
                    _ => 0,
                };
            }

            File.WriteAllBytes(path, i % 5 == 4 ? bytes[..random.Next(8, bytes.Length)] : bytes);
            var decoded = FileSprite.Decode(path, 0.25f);
            decoded?.Dispose();
        }
    }

    /// <summary>
    /// Colour ramps across and down in blocks of four pixels, so that a picture shrunk to a quarter is exact, and in
    /// transparent ones an alpha that changes from block to block.
    /// </summary>
    private static (int R, int G, int B, int A) Shade(int x, int y, int width, int height)
    {
        var (across, down) = (x / 4 * 4 * 255 / Math.Max(1, width - 4), y / 4 * 4 * 255 / Math.Max(1, height - 4));
        return (across, down, 255 - (across + down) / 2, 255 - (x / 4 + y / 4) % 3 * 80);
    }

    private static Texture Picture(int width, int height)
    {
        var picture = new Texture(width, height);
        var bytes = picture.Bytes;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (r, g, b, _) = Shade(x, y, width, height);
                (bytes[(y * width + x) * 4], bytes[(y * width + x) * 4 + 1], bytes[(y * width + x) * 4 + 2], bytes[(y * width + x) * 4 + 3]) = ((byte)r, (byte)g, (byte)b, 255);
            }
        }

        return picture;
    }

    /// <summary>A 24-bit BMP, whose rows are stored from the bottom up.</summary>
    private static byte[] Bmp(int width, int height)
    {
        var stride = (width * 3 + 3) / 4 * 4;
        var bytes = new byte[54 + stride * height];
        "BM"u8.CopyTo(bytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(2), bytes.Length);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(10), 54);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(14), 40);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(18), width);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(22), height);
        (bytes[26], bytes[28]) = (1, 24);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var (r, g, b, _) = Shade(x, y, width, height);
                var at = 54 + (height - 1 - y) * stride + x * 3;
                (bytes[at], bytes[at + 1], bytes[at + 2]) = ((byte)b, (byte)g, (byte)r);
            }
        }

        return bytes;
    }

    /// <summary>A PNG of a kind such as "gray alpha 16", each row with the next filter in turn and its data in many small chunks.</summary>
    private static byte[] Png(int width, int height, string kind)
    {
        var words = kind.Split(' ');
        var depth = words.Select(word => int.TryParse(word, out var number) ? number : 0).Max();
        var (colorType, channels) = string.Join(' ', words.TakeWhile(word => !char.IsDigit(word[0]))) switch
        {
            "gray" => (0, 1),
            "rgb" => (2, 3),
            "palette" => (3, 1),
            "gray alpha" => (4, 2),
            _ => (6, 4),
        };

        var (isKeyed, isInterlaced, levels) = (words.Contains("keyed"), words.Contains("interlaced"), (1 << depth) - 1);
        var passes = isInterlaced
            ? new[] { (0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2) }
            : new[] { (0, 0, 1, 1) };

        using var data = new MemoryStream();
        // A damaged image data chunk ends the picture. Its data is stored as it stands, so that the chunk can be chosen
        // that ends inside the ninth row, the first of a block: the rows that a shrunk picture mixes are then all there or
        // all gone, as the whole picture is shrunk with its colours not premultiplied.
        var isStored = words.Contains("crc") && words.Contains("IDAT");
        var damaged = (2 + 5 + 8 * (1 + (width * channels * depth + 7) / 8)) / 97;
        using (var zlib = new ZLibStream(data, isStored ? CompressionLevel.NoCompression : CompressionLevel.Fastest, leaveOpen: true))
        {
            var filter = 0;
            foreach (var (left, top, across, down) in passes)
            {
                var (columns, rows) = ((width - left + across - 1) / across, (height - top + down - 1) / down);
                var stride = (columns * channels * depth + 7) / 8;
                var previous = new byte[stride];
                for (var row = 0; row < rows && columns > 0; row++)
                {
                    var line = new byte[stride];
                    for (var column = 0; column < columns; column++)
                    {
                        var samples = Samples(Shade(left + column * across, top + row * down, width, height));
                        for (var k = 0; k < channels; k++)
                        {
                            var bit = (column * channels + k) * depth;
                            if (depth == 16)
                            {
                                BinaryPrimitives.WriteUInt16BigEndian(line.AsSpan(bit / 8), (ushort)samples[k]);
                            }
                            else
                            {
                                line[bit / 8] |= (byte)(samples[k] << (8 - depth - bit % 8));
                            }
                        }
                    }

                    zlib.WriteByte((byte)filter);
                    zlib.Write(Filter(line, previous, Math.Max(1, channels * depth / 8), filter));
                    (previous, filter) = (line, (filter + 1) % 5);
                }
            }
        }

        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = ((byte)depth, (byte)colorType, (byte)(isInterlaced ? 1 : 0));
        Chunk("IHDR", header);
        if (words.SkipWhile(word => word != "chunk").Skip(1).FirstOrDefault() is { } extra)
        {
            // A chunk that no decoder knows, which the whole decode passes over even when its name says that it is needed.
            Chunk(extra, [1, 2, 3]);
        }

        if (colorType == 3)
        {
            // A short palette ends in a pure red, so that a colour read past its end is plain to see.
            var colors = words.Contains("short") ? (levels + 1) / 3 : levels + 1;
            Chunk("PLTE", [.. Enumerable.Range(0, colors).SelectMany(i => i == colors - 1 && colors <= levels ? new byte[] { 255, 0, 0 } : [(byte)(i * 255 / levels), (byte)(255 - i * 255 / levels), 128])]);
            if (!words.Contains("opaque"))
            {
                Chunk("tRNS", [.. Enumerable.Range(0, levels + 1).Select(i => (byte)(255 - i * 12))]);
            }
        }
        else if (isKeyed)
        {
            // The colour of the top left block, or in gray its column of blocks, is transparent.
            Chunk("tRNS", colorType == 0 ? [0, 0] : [0, 0, 0, 0, 0, 255]);
        }

        foreach (var (slice, i) in data.ToArray().Chunk(97).Select((slice, i) => (slice, i)))
        {
            Chunk("IDAT", slice, isDamaged: i == damaged);
        }

        Chunk("IEND", []);
        return png.ToArray();

        int[] Samples((int R, int G, int B, int A) color)
        {
            var scaled = new[] { color.R, color.G, color.B, color.A }.Select(value => depth == 16 ? value * 257 : (value * levels + 127) / 255).ToArray();
            return colorType switch
            {
                0 => [scaled[0]],
                2 => scaled[..3],
                3 => [(color.R * levels + 127) / 255],
                4 => [scaled[0], scaled[3]],
                _ => scaled,
            };
        }

        // "crc IDAT" spoils the checksum of one chunk of that type.
        void Chunk(string type, byte[] contents, bool isDamaged = true)
        {
            var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(contents).ToArray();
            var spoilt = isDamaged && kind.EndsWith("crc " + type, StringComparison.Ordinal) ? 1u : 0u;
            var crc = spoilt ^ ~typed.Aggregate(~0u, (sum, value) => Enumerable.Range(0, 8).Aggregate(sum ^ value, (bits, _) => (bits >> 1) ^ (0xEDB88320u & (0u - (bits & 1)))));
            Span<byte> number = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(number, contents.Length);
            png.Write(number);
            png.Write(typed);
            BinaryPrimitives.WriteUInt32BigEndian(number, crc);
            png.Write(number);
        }
    }

    /// <summary>A row of a PNG filtered with one of its five predictors, from the row above and the byte of the pixel before.</summary>
    private static byte[] Filter(byte[] line, byte[] previous, int step, int filter)
    {
        var filtered = new byte[line.Length];
        for (var i = 0; i < line.Length; i++)
        {
            var (left, up, upLeft) = (i >= step ? line[i - step] : 0, previous[i], i >= step ? previous[i - step] : 0);
            var guess = filter switch
            {
                0 => 0,
                1 => left,
                2 => up,
                3 => (left + up) / 2,
                _ => Paeth(left, up, upLeft),
            };
            filtered[i] = (byte)(line[i] - guess);
        }

        return filtered;
    }

    private static int Paeth(int left, int up, int upLeft)
    {
        var estimate = left + up - upLeft;
        var (toLeft, toUp, toUpLeft) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - upLeft));
        return toLeft <= toUp && toLeft <= toUpLeft ? left : toUp <= toUpLeft ? up : upLeft;
    }
}
