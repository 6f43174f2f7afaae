namespace Quorbeck.Engine.Audio;

/// <summary>
/// A mono or stereo sound from an Ogg Vorbis or WAV file. It is decoded once, off the main thread, and plays from its
/// first block on while the rest streams in, so neither a frame nor the device's thread ever runs the decoder.
/// </summary>
public sealed class SoundClip
{
    private const int MostFrames = 30 * 60 * 48000;

    private readonly int _channels;
    private SoundData? _undecoded;
    private short[] _samples = [];
    private volatile int _decodedFrames;

    private SoundClip(SoundData data)
    {
        if (data is not { Channels: 1 or 2, SampleRate: > 0, Frames: > 0 and <= MostFrames })
        {
            throw new InvalidDataException("A sound must be mono or stereo, and neither empty nor longer than half an hour.");
        }

        (_undecoded, _channels, SampleRate, Frames) = (data, data.Channels, data.SampleRate, (int)data.Frames);
    }

    public TimeSpan Length => TimeSpan.FromSeconds((double)Frames / SampleRate);

    internal int SampleRate { get; }

    internal int Frames { get; }

    /// <inheritdoc cref="FromBytes"/>
    public static SoundClip FromFile(string path) => FromBytes(File.ReadAllBytes(path));

    /// <summary>Reads no more than the header; throws <see cref="InvalidDataException"/> for what is no sound.</summary>
    public static SoundClip FromBytes(byte[] bytes) =>
        new(OggData.TryOpen(bytes) ?? WavData.TryOpen(bytes) ?? throw new InvalidDataException("The sound is neither Ogg Vorbis nor WAV."));

    internal void StartDecoding()
    {
        if (_undecoded is not null)
        {
            MainThread.RunInBackground(Decode).Forget();
        }
    }

    /// <summary>Decodes on the calling thread; false when another call was first.</summary>
    internal bool Decode()
    {
        if (Interlocked.Exchange(ref _undecoded, null) is not { } data)
        {
            return false;
        }

        _samples = new short[Frames * _channels];
        try
        {
            var filled = 0;
            foreach (var block in data.Blocks())
            {
                foreach (var sample in block.Span[..Math.Min(block.Length, _samples.Length - filled)])
                {
                    _samples[filled++] = short.CreateSaturating(MathF.Round(sample * short.MaxValue));
                }

                _decodedFrames = filled / _channels;
            }
        }
        finally
        {
            // What a broken file withholds plays as silence, or its channels would wait for ever.
            _decodedFrames = Frames;
        }

        return true;
    }

    /// <summary>The left and right sample at a point between frames; false past the end or past what is decoded so far.</summary>
    internal bool TryRead(double position, bool wraps, out Vector2 sample)
    {
        var frame = (int)position;
        var next = frame + 1 < Frames ? frame + 1 : wraps ? 0 : frame;
        var isThere = Math.Max(frame, next) < _decodedFrames;
        sample = isThere ? Vector2.Lerp(FrameAt(frame), FrameAt(next), (float)(position - frame)) / short.MaxValue : default;
        return isThere;
    }

    private Vector2 FrameAt(int frame) => new(_samples[frame * _channels], _samples[((frame + 1) * _channels) - 1]);
}
