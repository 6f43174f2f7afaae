namespace Quorbeck.Game.Shell;

/// <summary>A pool of emitters for each event path, so that one effect can sound several times at once.</summary>
public class SoundIngameController(params IReadOnlyList<SoundIngameData> sounds) : Component
{
    private const string SFX_NAME = "Sfx";

    private readonly IReadOnlyList<SoundIngameData> m_listSound = sounds;
    private readonly Dictionary<string, bool> m_dicAllowInstantiateMore = [];
    private readonly Dictionary<string, List<EventEmitter>> m_dictEventEmitter = [];

    /// <summary>Starts an idle emitter and returns its index; -1 when the path has no pool or none is to be had.</summary>
    public int PlaySound(string eventPath)
    {
        if (!m_dictEventEmitter.TryGetValue(eventPath, out var emitters))
        {
            return -1;
        }

        var index = emitters.FindIndex(emitter => !emitter.IsPlaying);
        if (index < 0 && m_dicAllowInstantiateMore[eventPath])
        {
            index = emitters.Count;
            emitters.Add(CreateEmitter(eventPath));
        }

        emitters.ElementAtOrDefault(index)?.Play();
        return index;
    }

    /// <summary>Stops the emitter of an index, or all of the path; false when there is no such pool or emitter.</summary>
    public bool StopSound(string eventPath, int id, bool stopAll = false)
    {
        if (!m_dictEventEmitter.TryGetValue(eventPath, out var emitters))
        {
            return false;
        }

        if (stopAll)
        {
            emitters.ForEach(emitter => emitter.Stop());
            return true;
        }

        var chosen = emitters.ElementAtOrDefault(id);
        chosen?.Stop();
        return chosen is not null;
    }

    protected override void OnCreate() => PreloadSoundInstance();

    protected virtual void PreloadSoundInstance()
    {
        foreach (var sound in m_listSound.Where(sound => sound.Event.Length > 0))
        {
            m_dictEventEmitter.Add(sound.Event, [.. Enumerable.Range(0, sound.NumberPreload).Select(_ => CreateEmitter(sound.Event))]);
            m_dicAllowInstantiateMore.Add(sound.Event, sound.AllowInstantiateMore);
        }
    }

    private EventEmitter CreateEmitter(string eventPath)
    {
        var emitter = new EventEmitter(eventPath).Named(SFX_NAME);
        Node.Add(emitter);
        return emitter;
    }
}
