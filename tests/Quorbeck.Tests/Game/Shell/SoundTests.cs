/*
 * Checks the sound manager, the sounds tied to scene objects, the emitter pool and the song player
 * against the audio runtime. Playing shows what sounds now and how loud, while Heard gathers the
 * path of each event as it starts. Wake must run once per launch, so the constructor calls it and
 * a test that restarts the game calls it again.
 */
using Quorbeck.Tests.Engine;

namespace Quorbeck.Tests.Shell;

public sealed class SoundTests : EngineTest
{
    public SoundTests() => Wake();

    private static SoundManager Sound => SoundManager.Instance;

    private IReadOnlyList<(string Path, float Volume)> Playing => Game.Runtime.Audio.PlayingEvents;

    [Fact]
    public void TheSwitchesAreRememberedAndSilenceEffectsButOnlyMuteMusic()
    {
        // Each call returns the state after the change, so both switches are now off.
        Assert.Equal((false, false), (Sound.ChangeSoundSetting(), Sound.ChangeMusicSetting()));
        Game.Restart();
        Wake();

        Sound.PlayButtonSound();
        Sound.PlaySoundInstance(SoundName.WIN);
        Sound.PlayMenuHomeMusic();
        // The two effects leave no entry, but the tune runs on at volume 0. That is why switching
        // music on below raises it to 1 with a single start heard.
        Assert.Equal([(SoundName.BG_MUSIC_HOME, 0f)], Playing);

        Sound.ChangeMusicSetting();
        Assert.Equal([(SoundName.BG_MUSIC_HOME, 1f)], Playing);
        AssertHeard(SoundName.BG_MUSIC_HOME);
    }

    [Fact]
    public void OneTunePlaysAtATime()
    {
        Sound.PlayMenuHomeMusic();
        Sound.StopMenuHomeMusic();
        Sound.PlayInGameBackgroundMusic();
        Assert.Equal([(SoundName.BG_MUSIC_INGAME_PVP, 1f)], Playing);

        Sound.PlayMenuHomeMusic();
        // The fade leaves the home tune at 1. An in-game tune would be silent by then, since its
        // fade ends within 0.3 s.
        Sound.FadeBackgroundMusic(isFadingIn: false);
        Game.Run(1);
        Assert.Equal([(SoundName.BG_MUSIC_HOME, 1f)], Playing);
    }

    [Fact]
    public void MusicFadesOutAndComesBackAtOnceUnlessItWasSwitchedOff()
    {
        Sound.PlayInGameBackgroundMusic();
        Sound.FadeBackgroundMusic(isFadingIn: false);
        Game.Run(0.1f);
        Assert.InRange(Playing[0].Volume, 0.1f, 0.9f);
        Game.Run(0.2f);
        Assert.Equal(0, Playing[0].Volume);

        Sound.FadeBackgroundMusic(isFadingIn: true);
        Game.Step();
        Assert.Equal(1, Playing[0].Volume);

        Sound.FadeBackgroundMusic(isFadingIn: true, delay: 1);
        // The music goes off while the delayed fade is pending. When the fade falls due after 1 s,
        // it must not bring the volume back.
        Sound.ChangeMusicSetting();
        Game.Run(2);
        Assert.Equal(0, Playing[0].Volume);
    }

    [Fact]
    public void AnObjectsSoundsPlayAsSetUpAndEndWithIt()
    {
        var source = SceneLoader.Add(new PlaySoundEvent(SoundName.WIN, [SoundName.LOSE], delay: 0.2f));

        source.PlaySound();
        source.PlaySoundAtPath(SoundName.OPEN_CHEST);
        source.PlaySoundAtPath(SoundName.OPEN_CHEST);
        Game.Run(0.3f);
        // The chest is heard first because PlaySound waits out its 0.2 s delay, and only once
        // although it was asked for twice.
        AssertHeard($"{SoundName.OPEN_CHEST}, {SoundName.WIN}");

        source.Node.Destroy();
        Assert.Empty(Playing);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, -1)]
    public void APoolReusesIdleEmittersAndGrowsOnlyWhenAllowed(bool mayGrow, int third)
    {
        const string Path = SoundName.STAR_1;
        var pool = SceneLoader.Add(new SoundIngameController(new SoundIngameData(Path, 2, mayGrow)));

        // Two emitters serve the first two calls. The third gets a new index 2 if the pool may
        // grow and -1 if not, and a path without a pool gives -1.
        Assert.Equal([0, 1, third, -1], [pool.PlaySound(Path), pool.PlaySound(Path), pool.PlaySound(Path), pool.PlaySound(SoundName.WIN)]);
        // Stopping emitter 1 frees it for the next play, which returns 1 again. The child count is
        // one past the last index, so that stop returns false.
        Assert.Equal((true, false), (pool.StopSound(Path, 1), pool.StopSound(Path, pool.Node.Children.Count)));
        Assert.Equal(1, pool.PlaySound(Path));
        Assert.True(pool.StopSound(Path, -1, stopAll: true));
        Assert.Empty(Playing);
    }

    [Fact]
    public void ASongSeeksChangesSpeedAndStopsJustBeforeItsEnd()
    {
        var player = new SongStreamPlayer();
        player.Initialize();
        player.LoadSound(WavFile.Of(2, _ => 0));
        Game.Runtime.Audio.Skip(1);
        Assert.Equal((2000u, 0f, false), (player.SoundLength, player.CurrentSongPosition(), player.IsPlaying));

        player.PlaySound(850);
        player.ChangeSpeed(2);
        Assert.False(player.IsEndSong());
        // Half a second at double speed moves 850 ms on to 1850 ms, which counts as the end 150 ms
        // before the full 2000 ms. The further second must not move the position.
        Game.Runtime.Audio.Skip(0.5f);
        Assert.True(player.IsEndSong());
        Game.Runtime.Audio.Skip(1);
        Assert.Equal(1850, player.CurrentSongPosition());
    }

    private void Wake()
    {
        Sound.InitMusicSetting();
        Game.Step();
        // Subscribing last keeps sounds started during the set-up out of Heard.
        Game.Runtime.Audio.EventStarted += Heard.Add;
    }
}
