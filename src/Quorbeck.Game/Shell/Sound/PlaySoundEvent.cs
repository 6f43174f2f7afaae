namespace Quorbeck.Game.Shell;

/// <summary>Lets a layout's buttons and animations play sounds, which end with the object.</summary>
/// <param name="soundPath">The event to play.</param>
/// <param name="randomPaths">Events of which an undelayed play picks one instead.</param>
/// <param name="delay">The seconds between <see cref="PlaySound"/> and the sound.</param>
public sealed class PlaySoundEvent(string soundPath = "", string[]? randomPaths = null, float delay = 0) : Component
{
    private readonly string m_soundPath = soundPath;
    private readonly string[] m_arrSoundPath = randomPaths ?? [];
    private readonly float m_delaySound = delay;
    private readonly List<string> m_listSoundPath = [];
    private string m_sound = "";

    /// <summary>Plays a path the first time it is asked for, and never again.</summary>
    public void PlaySoundAtPath(string soundPath)
    {
        if (soundPath.Length > 0 && !m_listSoundPath.Contains(soundPath))
        {
            m_listSoundPath.Add(soundPath);
            Play(soundPath);
        }
    }

    public void PlaySound()
    {
        if (m_delaySound > 0)
        {
            StartRoutine(PlayAfterDelay());
        }
        else if (m_arrSoundPath.Length > 0)
        {
            m_sound = Rng.Pick(m_arrSoundPath);
            Play(m_sound);
        }
        else
        {
            Play(m_soundPath);
        }
    }

    public void StopSound()
    {
        Stop(m_soundPath);
        Stop(m_sound);
    }

    public void StopAllSound()
    {
        StopSound();
        m_listSoundPath.ForEach(Stop);
    }

    protected override void OnDestroy() => StopAllSound();

    private static void Play(string path)
    {
        if (path.Length > 0)
        {
            SoundManager.Instance.PlaySoundInstance(path);
        }
    }

    private static void Stop(string path) => SoundManager.Existing?.StopSound(path);

    private IEnumerable<Wait> PlayAfterDelay()
    {
        yield return Wait.Seconds(m_delaySound);
        Play(m_soundPath);
    }
}
