namespace Quorbeck.Composer;

/// <summary>A finished stereo sound. Levels are decibels below full scale.</summary>
internal sealed record Recording(double[] Left, double[] Right)
{
    /// <summary>Leaves room for the overshoot of the encoder.</summary>
    private const double HighestPeak = -2;

    private double Peak => Decibels(Left.Concat(Right).Max(Math.Abs));

    private double Loudness => (LoudnessOf(Left) + LoudnessOf(Right)) / 2;

    /// <summary>The level of the loudest tenth of a second, which is about what the ear takes a short sound for.</summary>
    public static double LoudnessOf(double[] samples)
    {
        var window = Synth.Samples(0.1);
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += (samples[i] * samples[i]) - (i < window ? 0 : samples[i - window] * samples[i - window]);
            most = Math.Max(most, energy);
        }

        return Decibels(Math.Sqrt(most / window));
    }

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Brings the sound to a loudness, or as near as it gets without clipping.</summary>
    public Recording AtLoudness(double loudness)
    {
        var gain = Gain(Math.Min(loudness - Loudness, HighestPeak - Peak));
        return Map(side => [.. side.Select(sample => sample * gain)]);
    }

    /// <summary>Cuts to a length and lays what rings on past it over the beginning, so that the end runs into the start.</summary>
    public Recording Looped(double seconds)
    {
        var length = Synth.Samples(seconds);
        return Map(side => [.. side.Take(length).Select((sample, i) => sample + side.ElementAtOrDefault(length + i))]);
    }

    /// <summary>Fades out where the sound has sunk beyond hearing.</summary>
    public Recording Trimmed()
    {
        var floor = Gain(Peak - 48);
        var seconds = (double)Array.FindLastIndex(Left, sample => Math.Abs(sample) > floor) / Synth.SampleRate;
        return Map(side => Synth.Render(seconds + 0.05, time => side[Synth.Samples(time)] * (1 - Synth.Rise(time - seconds, 0.05))));
    }

    public override string ToString() => $"{(double)Left.Length / Synth.SampleRate,6:F2} s   peak {Peak,5:F1} dB   loudness {Loudness,5:F1} dB";

    private static double Decibels(double gain) => 20 * Math.Log10(gain);

    private Recording Map(Func<double[], double[]> change) => new(change(Left), change(Right));
}
