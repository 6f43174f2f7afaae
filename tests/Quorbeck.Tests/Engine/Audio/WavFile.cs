/*
 * Builds a WAV file in memory, header first and samples after, from a function whose values must
 * lie between -1 and 1.
 */
namespace Quorbeck.Tests.Engine;

internal static class WavFile
{
    /// <summary>A mono, 16-bit file whose samples are a function of the time in seconds.</summary>
    public static byte[] Of(double seconds, Func<double, double> wave, int sampleRate = 8000)
    {
        var frames = (int)(seconds * sampleRate);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + (2 * frames));
        writer.Write("WAVEfmt "u8);
        // Five little-endian integers: the format chunk's length, PCM with one channel, the sample
        // rate, the bytes per second, and two bytes per frame with 16 bits per sample.
        Array.ForEach([16, 0x0001_0001, sampleRate, 2 * sampleRate, 0x0010_0002], writer.Write);
        writer.Write("data"u8);
        writer.Write(2 * frames);
        for (var i = 0; i < frames; i++)
        {
            writer.Write((short)(wave((double)i / sampleRate) * short.MaxValue));
        }

        return stream.ToArray();
    }
}
