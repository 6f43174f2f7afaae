namespace Quorbeck.Engine.Audio;

/// <summary>Plays clips that are no events, such as a song from a file, and stops them together.</summary>
public sealed class ChannelGroup(string name)
{
    private readonly List<Channel> _channels = [];

    public string Name { get; } = name;

    public Channel Play(SoundClip clip, bool paused = false, bool loop = false)
    {
        var mixer = Runtime.Current.Audio;
        _channels.RemoveAll(static channel => !channel.IsPlaying);
        _channels.Add(mixer.Start(new Channel(mixer, clip, loop) { IsPaused = paused }));
        return _channels[^1];
    }

    public void Stop()
    {
        _channels.ForEach(static channel => channel.Stop());
        _channels.Clear();
    }
}
