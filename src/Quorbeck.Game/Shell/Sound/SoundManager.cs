using System.Globalization;

namespace Quorbeck.Game.Shell;

/// <summary>All sound of the game, by event path, under the player's sound and music switches.</summary>
public sealed partial class SoundManager : SingletonMono<SoundManager>
{
    public const string BUTTON_SOUND = "event:/Master/button_sound";

    private readonly Dictionary<string, EventInstance> m_dicEventInstance = [];
    private bool m_isInit;
    private bool m_isSoundOn = true;

    public bool IsSoundOn => m_isSoundOn;

    public void Initialize()
    {
        if (!m_isInit)
        {
            m_isInit = true;
            m_isSoundOn = QBPlayerPrefsDefine.GetFlag(QBPlayerPrefsDefine.SOUND_STATUS, fallback: true);
        }
    }

    /// <summary>Flips the sound switch and returns its new state. Sounds that are playing go on.</summary>
    public bool ChangeSoundSetting()
    {
        m_isSoundOn = !m_isSoundOn;
        QBPlayerPrefsDefine.SetFlag(QBPlayerPrefsDefine.SOUND_STATUS, m_isSoundOn);
        return m_isSoundOn;
    }

    public void PlayButtonSound() => PlaySound(BUTTON_SOUND);

    public void PlaySoundClickItem() => PlaySound(SoundName.CLICK_TAB_N_ITEM);

    public void PlaySound(string path, bool forceSound = false)
    {
        if (m_isSoundOn || forceSound)
        {
            EventInstance.PlayOneShot(path);
        }
    }

    /// <summary>Starts the path's one instance from its beginning; <see cref="StopSound"/> ends it.</summary>
    public void PlaySoundInstance(string soundPath, bool forceSound = false)
    {
        if (m_isSoundOn || forceSound)
        {
            CachedInstance(soundPath, soundPath).Start();
        }
    }

    public void StopSound(string path)
    {
        if (m_dicEventInstance.Remove(path, out var instance))
        {
            instance.Stop();
        }
    }

    /// <summary>Starts one of several instances of a path, whatever the sound switch says.</summary>
    public void PlaySoundWithInstanceId(string soundPath, int instanceId) => CachedInstance(KeyOf(soundPath, instanceId), soundPath).Start();

    public void StopSoundWithInstanceId(string soundPath, int instanceId) => StopSound(KeyOf(soundPath, instanceId));

    protected override void OnStart() => Initialize();

    private static string KeyOf(string soundPath, int instanceId) => soundPath + instanceId.ToString(CultureInfo.InvariantCulture);

    private EventInstance CachedInstance(string key, string soundPath) =>
        m_dicEventInstance.TryGetValue(key, out var instance) ? instance : m_dicEventInstance[key] = new EventInstance(soundPath);
}
