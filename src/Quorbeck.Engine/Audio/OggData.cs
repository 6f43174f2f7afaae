using NVorbis;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Quorbeck.Engine.Audio;

internal sealed record OggData(byte[] Bytes, int Channels, int SampleRate, long Frames) : SoundData(Channels, SampleRate, Frames)
{
    private const int PageHeaderSize = 27;
    private const int FirstPageSize = 58;

    private static ReadOnlySpan<byte> PageMark => "OggS\0"u8;

    /// <summary>
    /// Takes the format from the first page, whose layout is fixed, and the length from the last. Opening the decoder
    /// for them would cost the main thread the unpacking of every code book.
    /// </summary>
    public static SoundData? TryOpen(byte[] bytes)
    {
        ReadOnlySpan<byte> file = bytes;
        if (file.Length < FirstPageSize || !file.StartsWith(PageMark) || !file[(PageHeaderSize + 1)..].StartsWith("\u0001vorbis"u8))
        {
            return null;
        }

        var lastPage = file[file[..^(PageHeaderSize - PageMark.Length)].LastIndexOf(PageMark)..];
        return new OggData(bytes, Channels: file[39], SampleRate: ReadInt32LittleEndian(file[40..]), Frames: ReadInt64LittleEndian(lastPage[6..]));
    }

    public override IEnumerable<ReadOnlyMemory<float>> Blocks()
    {
        using var reader = new VorbisReader(new MemoryStream(Bytes));
        var block = new float[BlockSamples];
        while (reader.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            yield return block.AsMemory(0, count);
        }
    }
}
