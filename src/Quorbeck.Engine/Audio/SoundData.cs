namespace Quorbeck.Engine.Audio;

/// <summary>An encoded sound whose header has been read.</summary>
internal abstract record SoundData(int Channels, int SampleRate, long Frames)
{
    protected const int BlockSamples = 8192;

    /// <summary>Decodes the interleaved samples. A block holds only until the next one is asked for.</summary>
    public abstract IEnumerable<ReadOnlyMemory<float>> Blocks();
}
