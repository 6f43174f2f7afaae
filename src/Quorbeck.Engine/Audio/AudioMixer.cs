namespace Quorbeck.Engine.Audio;

/// <summary>
/// Everything that is sounding, summed for the host: one with a sound card calls <see cref="Mix"/>, one without calls
/// <see cref="Skip"/>. It stands still while the application is paused.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const float Ceiling = 0.98f;
    private const float LimiterRecovery = 1f / (0.15f * SampleRate);
    private const int MostCopiesOfOneShot = 4;

    private readonly List<Channel> _channels = [];
    private float _limiterGain = 1;
    private volatile bool _isPaused;
    private volatile bool _isUnheard;

    internal AudioMixer() => App.PauseChanged += paused => _isPaused = paused;

    /// <summary>Raised with the path of every event that starts, as a one-shot or as an instance.</summary>
    public event Action<string>? EventStarted;

    /// <summary>The events that are playing now, oldest first, with the volume that the game gave them.</summary>
    public IReadOnlyList<(string Path, float Volume)> PlayingEvents
    {
        get
        {
            lock (Gate)
            {
                var playing = _channels.Where(channel => channel is { IsPlaying: true, Event: not null });
                return [.. playing.Select(channel => (channel.Event!.Path, channel.Volume))];
            }
        }
    }

    /// <summary>Guards the channels and their positions against the device's thread.</summary>
    internal Lock Gate { get; } = new();

    private EventBank Bank => field ??= new EventBank(preload: !_isUnheard);

    /// <summary>Fills a buffer with the next left and right samples. Safe on the device's thread, and allocates nothing.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        _isUnheard = false;
        interleavedStereo.Clear();
        lock (Gate)
        {
            foreach (var channel in _channels)
            {
                channel.MixInto(interleavedStereo, _isPaused);
            }

            _channels.RemoveAll(static channel => channel.IsSpent);
        }

        Limit(interleavedStereo);
    }

    /// <summary>Moves playback on unheard. While a host does this, nothing is decoded.</summary>
    public void Skip(float seconds)
    {
        _isUnheard = true;
        lock (Gate)
        {
            foreach (var channel in _channels)
            {
                channel.Skip(_isPaused ? 0 : seconds);
            }

            _channels.RemoveAll(static channel => channel.IsSpent);
        }
    }

    /// <summary>Starts an event on a new channel; null, with a warning, for a path that the bank lacks.</summary>
    internal Channel? StartEvent(string path, float volume)
    {
        if (Bank.Find(path) is not { } sound)
        {
            Log.Warning($"There is no sound event \"{path}\".");
            return null;
        }

        var channel = Start(new Channel(this, sound.Clip, sound.Loop) { Event = sound, Volume = volume });
        EventStarted?.Invoke(path);
        return channel;
    }

    /// <summary>Starts an event that nobody holds. In a burst of the same one, the oldest copy gives way.</summary>
    internal void StartOneShot(string path)
    {
        lock (Gate)
        {
            var copies = _channels.FindAll(channel => channel is { IsOneShot: true, IsPlaying: true } && channel.Event?.Path == path);
            if (copies.Count >= MostCopiesOfOneShot)
            {
                copies[0].Stop();
            }
        }

        StartEvent(path, volume: 1)?.IsOneShot = true;
    }

    internal Channel Start(Channel channel)
    {
        if (!_isUnheard)
        {
            channel.Clip.StartDecoding();
        }

        lock (Gate)
        {
            _channels.Add(channel);
        }

        return channel;
    }

    /// <summary>Turns the whole mix down for a moment where it would clip, which is kinder to the ear than cutting peaks.</summary>
    private void Limit(Span<float> samples)
    {
        for (var i = 0; i + 1 < samples.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(samples[i]), MathF.Abs(samples[i + 1]));
            _limiterGain = MathF.Min(_limiterGain + LimiterRecovery, Ceiling / MathF.Max(peak, Ceiling));
            samples[i] *= _limiterGain;
            samples[i + 1] *= _limiterGain;
        }
    }
}
