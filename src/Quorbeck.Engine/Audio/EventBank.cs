namespace Quorbeck.Engine.Audio;

/// <summary>The sound events that the content's table lists, by path.</summary>
internal sealed class EventBank
{
    private const string TableFile = "audio/events.json";

    private readonly Dictionary<string, SoundEvent> _events = Content.ReadJson<SoundEvent[]>(TableFile).ToDictionary(sound => sound.Path);

    /// <summary>With <paramref name="preload"/>, the effects are decoded ahead, so that none is late the first time.</summary>
    public EventBank(bool preload)
    {
        if (preload)
        {
            MainThread.RunInBackground(() => Events.Where(sound => !sound.Loop).Count(sound => sound.Clip.Decode())).Forget();
        }
    }

    public IEnumerable<SoundEvent> Events => _events.Values;

    public SoundEvent? Find(string path) => _events.GetValueOrDefault(path);
}
