/*
 * Checks the mixer by reading the samples it produces, with no sound device. Play turns a function
 * of time into a one-second clip and starts it on the test's channel group, and Hear mixes a
 * stretch of time and returns its samples. Each call to Hear moves the playing channels on, so the
 * order and length of the calls decide what later assertions see.
 */
namespace Quorbeck.Tests.Engine;

public sealed class MixerTests : EngineTest
{
    private readonly ChannelGroup _group = new("Test");

    // The harness starts unheard; a first mix stands for a sound card.
    public MixerTests() => Mixer.Mix([]);

    private AudioMixer Mixer => Game.Runtime.Audio;

    [Fact]
    public void AChannelFollowsItsPitchPositionAndLoop()
    {
        // Half of the time in seconds, so that every sample tells where it was read.
        var channel = Play(time => time / 2, loop: true);
        // The clip's value is half its time, so the last sample after 0.25 s is 0.125.
        Assert.Equal(0.125, Hear(0.25)[^1], 0.001);

        channel.Pitch = 2;
        // At double pitch the next 0.25 s covers 0.5 s of the clip, which ends at 0.75 s and reads
        // 0.375.
        Assert.Equal(0.375, Hear(0.25)[^1], 0.001);

        channel.Position = TimeSpan.FromSeconds(0.9);
        // From 0.9 s the read goes on to 1.4 s, which wraps in the one-second clip to 0.4 s and
        // reads 0.2.
        Assert.Equal(0.2, Hear(0.25)[^1], 0.001);
        Assert.Equal(0.4, channel.Position.TotalSeconds, 0.001);
    }

    [Fact]
    public void PausingAndStoppingFallSilentWithoutAClick()
    {
        var channel = Play(_ => 0.5);
        var heard = Hear(0.1).ToList();

        App.Suspend();
        heard.AddRange(Hear(2));
        Assert.Equal(0, heard[^1]);
        // Two seconds were mixed while suspended, yet the channel stands near the 0.1 s it had
        // reached.
        Assert.Equal(0.1, channel.Position.TotalSeconds, 0.01);

        App.Resume();
        heard.AddRange(Hear(0.1));
        Assert.Equal(0.5, heard[^1], 0.001);

        channel.Stop();
        heard.AddRange(Hear(0.01));
        Assert.Equal(0, heard[^1]);
        // A hard cut from 0.5 to silence would be a step of 0.5 between neighbouring samples, so
        // this bound holds just when each stop and resume is faded.
        Assert.InRange(heard.Zip(heard.Skip(1), (before, after) => Math.Abs(after - before)).Max(), 0, 0.005);
    }

    [Fact]
    public void ALoudSumDoesNotClipAndEndsWithItsClips()
    {
        // The three clips add up to 2.7, far past full scale, and 1.1 s of mixing outlasts their
        // one second.
        Channel[] channels = [Play(_ => 0.9), Play(_ => 0.9), Play(_ => 0.9)];

        var heard = Hear(1.1);

        Assert.InRange(heard.Max(), 0.9f, 1);
        Assert.Equal(0, heard[^1]);
        Assert.DoesNotContain(channels, channel => channel.IsPlaying);
    }

    [Fact]
    public void MixingEventsAllocatesNothing()
    {
        new EventInstance(SoundName.BG_MUSIC_INGAME_PVP).Start();
        EventInstance.PlayOneShot(SoundName.WIN);
        // Hearing the events first waits for their loading and proves that they sound, so that the
        // measured loop is neither silent nor charged with work done once.
        Assert.True(Hear(0.5).Max() > 0.1);
        var buffer = new float[2 * AudioMixer.SampleRate];

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var second = 0; second < 3; second++)
        {
            Mixer.Mix(buffer);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AHeadlessRunEndsEffectsAndKeepsMusicWithoutDecoding()
    {
        Mixer.Skip(0);
        Mixer.EventStarted += Heard.Add;
        new EventInstance(SoundName.BG_MUSIC_HOME).Start();
        EventInstance.PlayOneShot("event:/unknown");
        for (var i = 0; i < 10; i++)
        {
            EventInstance.PlayOneShot(SoundName.COLLECT_COIN);
        }

        Assert.False(Game.Runtime.HasBackgroundWork);
        // Twelve events were asked for: the unknown one is not reported, and of the ten coins four
        // play beside the music.
        Assert.Equal((11, 5), (Heard.Count, Mixer.PlayingEvents.Count));
        Mixer.Skip(500);
        Assert.Equal([(SoundName.BG_MUSIC_HOME, 1f)], Mixer.PlayingEvents);
    }

    [Fact]
    public void WhatIsNoSoundIsRefused()
    {
        var ogg = File.ReadAllBytes(Content.FullPath("audio/effects/button.ogg"));
        // In turn: nothing, plain text, an Ogg file cut at two early points, a WAV cut inside its
        // format chunk, and a WAV with a whole header but no samples.
        byte[][] files = [[], "no sound at all"u8.ToArray(), ogg[..40], ogg[..70], WavFile.Of(1, _ => 0)[..30], WavFile.Of(0, _ => 0)];

        Assert.All(files, bytes => Assert.Throws<InvalidDataException>(() => SoundClip.FromBytes(bytes)));
    }

    private Channel Play(Func<double, double> wave, bool loop = false) => _group.Play(SoundClip.FromBytes(WavFile.Of(1, wave)), loop: loop);

    private float[] Hear(double seconds)
    {
        // A clip still being prepared in the background could be missing from the mix, so this
        // waits before asking for two samples per frame.
        SpinWait.SpinUntil(() => !Game.Runtime.HasBackgroundWork);
        var samples = new float[2 * (int)(seconds * AudioMixer.SampleRate)];
        Mixer.Mix(samples);
        return samples;
    }
}
