namespace Quorbeck.Engine.Audio;

/// <summary>A hold on one sound event, to start, stop and turn down. Whether it loops is the bank's choice.</summary>
public sealed class EventInstance(string path)
{
    private Channel? _channel;

    public bool IsPlaying => _channel is { IsPlaying: true };

    /// <summary>From 0 to 1; it holds across restarts.</summary>
    public float Volume
    {
        get;
        set
        {
            field = value;
            _channel?.Volume = value;
        }
    } = 1;

    /// <summary>Plays an event once, with no way to stop it.</summary>
    public static void PlayOneShot(string path) => Runtime.Current.Audio.StartOneShot(path);

    /// <summary>Plays the event from its beginning, also when it is playing already.</summary>
    public void Start()
    {
        Stop();
        _channel = Runtime.Current.Audio.StartEvent(path, Volume);
    }

    public void Stop() => _channel?.Stop();
}
