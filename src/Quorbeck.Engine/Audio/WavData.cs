/*
 * Turns the bytes of a WAV file into float samples. TryOpen walks the chunks for the format and
 * the data, and returns null for a format that it does not handle, which SoundClip.FromBytes
 * reports as an error. The samples stay a view of the file's bytes until Blocks converts them
 * through Read, refilling one array for each block.
 */
using static System.Buffers.Binary.BinaryPrimitives;

namespace Quorbeck.Engine.Audio;

/// <summary>A WAV file of 8 to 32-bit integer or 32-bit float samples.</summary>
internal sealed record WavData(ReadOnlyMemory<byte> Samples, int SampleSize, bool IsFloat, int Channels, int SampleRate)
    : SoundData(Channels, SampleRate, Samples.Length / SampleSize / Channels)
{
    private const int IntegerFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtendedFormat = 0xFFFE;

    public static SoundData? TryOpen(byte[] bytes)
    {
        if (bytes.Length < 12 || !bytes.AsSpan().StartsWith("RIFF"u8) || !bytes.AsSpan(8).StartsWith("WAVE"u8))
        {
            return null;
        }

        var format = Chunk(bytes, "fmt "u8).Span;
        if (format.Length < 16)
        {
            return null;
        }

        // The extended format keeps its real kind in two bytes at offset 24, hence the 26. A
        // shorter chunk keeps the kind 0xFFFE, which matches no case below and gives null.
        var isExtended = ReadUInt16LittleEndian(format) == ExtendedFormat && format.Length >= 26;
        var kind = ReadUInt16LittleEndian(format[(isExtended ? 24 : 0)..]);
        var channels = ReadUInt16LittleEndian(format[2..]);
        var bits = ReadUInt16LittleEndian(format[14..]);
        return channels > 0 && (kind, bits) is (IntegerFormat, 8 or 16 or 24 or 32) or (FloatFormat, 32)
            ? new WavData(Chunk(bytes, "data"u8), bits / 8, kind == FloatFormat, channels, ReadInt32LittleEndian(format[4..]))
            : null;
    }

    public override IEnumerable<ReadOnlyMemory<float>> Blocks()
    {
        var block = new float[BlockSamples];
        var total = Samples.Length / SampleSize;
        for (var first = 0; first < total; first += block.Length)
        {
            var count = Math.Min(block.Length, total - first);
            for (var i = 0; i < count; i++)
            {
                block[i] = Read(Samples.Span.Slice((first + i) * SampleSize, SampleSize));
            }

            yield return block.AsMemory(0, count);
        }
    }

    /// <summary>The body of a chunk, or as much of it as the file holds; empty when there is none.</summary>
    private static ReadOnlyMemory<byte> Chunk(byte[] bytes, ReadOnlySpan<byte> name)
    {
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            // The stated size is cut to what the file holds: at 36 in a file of 100 bytes, a chunk
            // that claims 1000 gets 100 - 36 - 8 = 56.
            var size = (int)Math.Min(ReadUInt32LittleEndian(bytes.AsSpan(at + 4)), bytes.Length - at - 8);
            if (bytes.AsSpan(at).StartsWith(name))
            {
                return bytes.AsMemory(at + 8, size);
            }

            // Chunks start at even offsets, so an odd body is followed by a padding byte: a size
            // of 5 moves on by 8 + 5 + 1 = 14.
            at += 8 + size + (size % 2);
        }

        return default;
    }

    // Clips keep sixteen bits, so of a wider integer only the top two bytes matter.
    private float Read(ReadOnlySpan<byte> sample) =>
        IsFloat ? ReadSingleLittleEndian(sample) : SampleSize == 1 ? (sample[0] - 128) / 128f : ReadInt16LittleEndian(sample[^2..]) / 32768f;
}
