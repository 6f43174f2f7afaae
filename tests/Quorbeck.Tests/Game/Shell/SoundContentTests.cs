/*
 * Checks the shipped sounds themselves: that the event bank and the path constants agree, that
 * loops join smoothly, and that effects neither clip nor drown under the music. Samples are
 * decoded once per event and kept beside it, so the later checks work on plain stereo vectors.
 * Levels are root mean squares scaled by the event's volume.
 */
using Quorbeck.Tests.Engine;

namespace Quorbeck.Tests.Shell;

public sealed class SoundContentTests : EngineTest
{
    [Fact]
    public void EveryPathHasASoundThatIsCleanAndInBalance()
    {
        var bank = new EventBank(preload: false);
        // Reading raw constants requires each public field of SoundName to be a const. Both sides
        // are sorted and not made distinct, so a duplicate path fails as well as a missing one.
        var paths = typeof(SoundName).GetFields().Select(field => (string)field.GetRawConstantValue()!).Append(SoundManager.BUTTON_SOUND);
        Assert.Equal(paths.Order(), bank.Events.Select(sound => sound.Path).Order());

        var sounds = bank.Events.AsParallel().ToDictionary(sound => sound, Decode);
        var music = sounds.Where(sound => sound.Key.Loop).ToList();
        Assert.Equal(3, music.Count);
        foreach (var (sound, samples) in music)
        {
            Assert.True(sound.Clip.Length.TotalSeconds >= 30, $"{sound.File} is too short for a loop.");
            // The bend is measured on both sides of the joint, as if the first sample followed the
            // last. A level line gives 0, while a drop from 0.1 to 0 gives 0.1 per channel and
            // fails.
            var seam = Kink(samples[^2], samples[^1], samples[0]) + Kink(samples[^1], samples[0], samples[1]);
            Assert.True(seam < 0.02, $"{sound.File} clicks as it loops.");
        }

        var musicLevel = music.Max(loop => Level(loop.Value) * loop.Key.Volume);
        foreach (var (sound, samples) in sounds)
        {
            Assert.True(samples.Max(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y))) < 0.95, $"{sound.File} clips.");
            // A chunk is a twentieth of a second, and the loudest one counts, so a long quiet tail
            // does not lower an effect's level. Twice the amplitude is about 6 dB; loops are
            // exempt.
            var level = samples.Chunk(AudioMixer.SampleRate / 20).Max(Level) * sound.Volume;
            Assert.True(sound.Loop || level > 2 * musicLevel, $"{sound.File} is less than 6 dB above the music.");
        }
    }

    [Theory]
    [InlineData("effects/missing.ogg", "content/audio/effects/missing.ogg: Could not find file")]
    [InlineData("events.json", "content/audio/events.json: The sound is neither Ogg Vorbis nor WAV.")]
    public void ALineWhoseFileIsNoSoundFailsWithTheFile(string file, string fault)
    {
        var failure = Assert.Throws<ContentException>(() => new SoundEvent("event:/SFX/odd", file).Clip);

        Assert.StartsWith(fault, failure.Message, StringComparison.Ordinal);
    }

    private static Vector2[] Decode(SoundEvent sound)
    {
        sound.Clip.Decode();
        var samples = new Vector2[sound.Clip.Frames];
        for (var i = 0; i < samples.Length; i++)
        {
            sound.Clip.TryRead(i, wraps: false, out samples[i]);
        }

        return samples;
    }

    private static float Kink(Vector2 before, Vector2 sample, Vector2 after) => (before - (2 * sample) + after).Length();

    /// <summary>
    /// Halving the squared length averages the two channels: a constant (0.5, 0.5) gives 0.25,
    /// whose root is 0.5.
    /// </summary>
    private static double Level(Vector2[] samples) => Math.Sqrt(samples.Average(sample => sample.LengthSquared() / 2));
}
