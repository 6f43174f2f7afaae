using static Quorbeck.Composer.Synth;

namespace Quorbeck.Composer;

/// <summary>A short sound, built up from gestures. Their notes keep to the keys of the music, so that they chime with it.</summary>
internal sealed class Effect(double reverb)
{
    private const double Longest = 8;
    private const double Loudness = -13;

    private readonly Tape _tape = new(Longest);

    public Effect Add(double at, double[] sound, double gain = 1, double pan = 0)
    {
        _tape.Add(at, sound, gain, pan, reverb);
        return this;
    }

    /// <summary>Notes one after another from left to right, or a chord when there is no gap between them.</summary>
    public Effect Notes(double at, Instrument instrument, string notes, double gap = 0, double held = 0.1, double gain = 1)
    {
        var names = notes.Split(' ');
        foreach (var (i, name) in names.Index())
        {
            Add(at + (i * gap), instrument(Pitch.Frequency(name), held), gain, pan: 0.7 * (((i + 0.5) / names.Length) - 0.5));
        }

        return this;
    }

    /// <summary>A drop that slides from one note to another as it dies.</summary>
    public Effect Bubble(double at, string from, string to, double seconds, double gain = 1)
    {
        var (start, end) = (Pitch.Frequency(from), Pitch.Frequency(to));
        return Add(at, Glide(3 * seconds, time => Between(start, end, time / seconds), time => Rise(time, 0.003) * Decay(time, seconds / 2)), gain);
    }

    /// <summary>A breath of air that swells and fades while it moves between two frequencies.</summary>
    public Effect Whoosh(double at, double from, double to, double seconds, double gain = 1) =>
        Add(at, Noise(seconds, time => Between(from, to, time / seconds), 2.5, time => Math.Pow(Sine(time / seconds / 2), 2)), gain);

    /// <summary>High chimes scattered over some seconds, ever fainter.</summary>
    public Effect Glitter(double at, double seconds, int count, double gain)
    {
        string[] notes = ["G6", "D7", "A6", "E7", "C7", "G7", "A6", "E7", "C7"];
        for (var i = 0; i < count; i++)
        {
            var progress = (double)i / count;
            var chime = Instruments.Chime(Pitch.Frequency(notes[i % notes.Length]), 0);
            Add(at + (seconds * Math.Pow(progress, 1.3)), chime, gain * (1 - (0.8 * progress)), pan: 0.7 * Math.Sin(2.4 * i));
        }

        return this;
    }

    public Recording Record() => _tape.MixDown().Trimmed().AtLoudness(Loudness);
}
