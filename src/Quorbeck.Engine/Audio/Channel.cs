namespace Quorbeck.Engine.Audio;

/// <summary>One playing of a clip, from its start until it ends or is stopped.</summary>
public sealed class Channel
{
    /// <summary>The most that the gain moves in a sample: silence is reached in 6 ms, at once to the ear but with no click.</summary>
    private const float GainStep = 1f / 256;

    private readonly AudioMixer _mixer;
    private readonly bool _loops;
    private double _frame;
    private float? _gain;

    internal Channel(AudioMixer mixer, SoundClip clip, bool loops) => (_mixer, Clip, _loops) = (mixer, clip, loops);

    /// <summary>True, paused or not, until the clip has ended or the channel is stopped.</summary>
    public bool IsPlaying { get; private set; } = true;

    public bool IsPaused { get; set; }

    /// <summary>From 0, silent, to 1, as recorded.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>The speed of playback, which raises or lowers the sound with it; 1 is as recorded.</summary>
    public float Pitch { get; set => field = value > 0 ? MathF.Min(value, 100) : 0; } = 1;

    public TimeSpan Position
    {
        get
        {
            lock (_mixer.Gate)
            {
                return TimeSpan.FromSeconds(_frame / Clip.SampleRate);
            }
        }

        set
        {
            lock (_mixer.Gate)
            {
                _frame = Math.Clamp(value.TotalSeconds * Clip.SampleRate, 0, Clip.Frames);
                _gain = 0;
                Advance(0);
            }
        }
    }

    internal SoundClip Clip { get; }

    internal SoundEvent? Event { get; init; }

    internal bool IsOneShot { get; set; }

    /// <summary>Whether the channel has ended and died away, so that the mixer can forget it.</summary>
    internal bool IsSpent => !IsPlaying && _gain is null or 0;

    public void Stop() => IsPlaying = false;

    internal void MixInto(Span<float> output, bool isMixerPaused)
    {
        var isHeld = isMixerPaused || IsPaused || !IsPlaying;
        var target = isHeld ? 0 : Volume * (Event?.Volume ?? 1);
        var step = (double)Pitch * Clip.SampleRate / AudioMixer.SampleRate;
        var gain = _gain ?? target;
        for (var i = 0; i + 1 < output.Length && !(isHeld && gain == 0) && Clip.TryRead(_frame, _loops, out var sample); i += 2)
        {
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            output[i] += sample.X * gain;
            output[i + 1] += sample.Y * gain;
            _gain = gain;
            Advance(step);
        }

        if (_frame >= Clip.Frames)
        {
            _gain = 0;
        }
    }

    internal void Skip(float seconds)
    {
        _gain = 0;
        if (IsPlaying && !IsPaused)
        {
            Advance((double)seconds * Pitch * Clip.SampleRate);
        }
    }

    private void Advance(double frames)
    {
        _frame += frames;
        if (_frame < Clip.Frames)
        {
            return;
        }

        _frame = _loops ? _frame % Clip.Frames : Clip.Frames;
        if (!_loops)
        {
            Stop();
        }
    }
}
