namespace Quorbeck.Game.Shell;

// Music always runs; its switch only turns it down, so that switching it on again takes the tune up where it is.
public sealed partial class SoundManager
{
    private const float MusicFadeSeconds = 0.2f;

    private static readonly string[] s_musicPaths = [SoundName.BG_MUSIC_HOME, SoundName.BG_MUSIC_INGAME_DRESSUP, SoundName.BG_MUSIC_INGAME_PVP];

    private bool m_isMusicOn;
    private string m_musicPath = "";

    public bool IsMusicOn => m_isMusicOn;

    private static MySceneID CurrentScene => (MySceneID)QBSceneManager.Instance.CurrentScene;

    private static bool IsInGame => CurrentScene is MySceneID.MainGame or MySceneID.MainGame_PVP;

    private float MusicVolume => m_isMusicOn ? 1 : 0;

    public void InitMusicSetting() => m_isMusicOn = QBPlayerPrefsDefine.GetFlag(QBPlayerPrefsDefine.MUSIC_STATUS, fallback: true);

    /// <summary>Flips the music switch and returns its new state.</summary>
    public bool ChangeMusicSetting()
    {
        m_isMusicOn = !m_isMusicOn;
        QBPlayerPrefsDefine.SetFlag(QBPlayerPrefsDefine.MUSIC_STATUS, m_isMusicOn);
        foreach (var path in s_musicPaths)
        {
            SetMusicLevel(path, 1);
        }

        return m_isMusicOn;
    }

    public void PlayMenuHomeMusic()
    {
        StopInGameBackgroundMusic();
        PlayMusic(SoundName.BG_MUSIC_HOME);
    }

    /// <summary>Hands over from the home music to that of the current scene.</summary>
    public void StopMenuHomeMusic()
    {
        StopSound(SoundName.BG_MUSIC_HOME);
        PlayInGameBackgroundMusic();
    }

    public void PlayInGameBackgroundMusic()
    {
        m_musicPath = CurrentScene == MySceneID.MainGame ? SoundName.BG_MUSIC_INGAME_DRESSUP : SoundName.BG_MUSIC_INGAME_PVP;
        PlayMusic(m_musicPath);
    }

    public void StopInGameBackgroundMusic() => StopSound(m_musicPath);

    /// <summary>Fades the in-game music out, or brings it back at once, after a delay in game time.</summary>
    public void FadeBackgroundMusic(bool isFadingIn, float delay = 0)
    {
        if (m_isMusicOn)
        {
            Tween.Value(1, isFadingIn ? 1 : 0, MusicFadeSeconds, level => SetMusicLevel(m_musicPath, level), owner: this).Delayed(delay);
        }
    }

    public void IOSPauseMusicFunction()
    {
        if (IsInGame)
        {
            StopInGameBackgroundMusic();
        }
    }

    public void IOSResumeMusicFunction()
    {
        if (IsInGame)
        {
            PlayInGameBackgroundMusic();
        }
        else
        {
            PlayMenuHomeMusic();
        }
    }

    private void PlayMusic(string path)
    {
        // The volume comes first: the device's thread may take a buffer the moment the music starts.
        CachedInstance(path, path).Volume = MusicVolume;
        PlaySoundInstance(path, forceSound: true);
    }

    private void SetMusicLevel(string path, float level) => m_dicEventInstance.GetValueOrDefault(path)?.Volume = level * MusicVolume;
}
