using static System.Math;

namespace Quorbeck.Composer;

/// <summary>The raw stuff of every sound, as mono samples. Times are seconds and frequencies hertz.</summary>
internal static class Synth
{
    public const int SampleRate = 44100;

    private const double HighestPartial = 14000;
    private const double EndFade = 0.01;

    public static int Samples(double seconds) => (int)Round(seconds * SampleRate);

    /// <summary>Samples a function of time, in order, and fades its last moment so that it cannot end in a click.</summary>
    public static double[] Render(double seconds, Func<double, double> wave)
    {
        var samples = new double[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (double)i / SampleRate;
            samples[i] = wave(time) * Rise(seconds - time, EndFade);
        }

        return samples;
    }

    public static double Sine(double cycles) => Sin(Tau * cycles);

    /// <summary>A smooth step from 0 to 1 that takes <paramref name="seconds"/>.</summary>
    public static double Rise(double time, double seconds) => time >= seconds ? 1 : 0.5 - (0.5 * Cos(PI * Max(0, time) / seconds));

    public static double Decay(double time, double seconds) => Exp(-time / seconds);

    /// <summary>An envelope that rises, stays while the note is held, and dies away.</summary>
    public static double Gate(double time, double attack, double held, double release) => Rise(time, attack) * (1 - Rise(time - held, release));

    /// <summary>Something struck or plucked: partials at ratios of a frequency, each fading at its own pace.</summary>
    public static double[] Struck(double frequency, double attack, double held, params (double Ratio, double Gain, double Decay)[] partials)
    {
        const double Release = 0.12;
        var heard = Array.FindAll(partials, partial => partial.Ratio * frequency < HighestPartial);
        return Render(Min(held + Release, 7 * heard.Max(partial => partial.Decay)), time => Gate(time, attack, held, Release)
            * heard.Sum(partial => partial.Gain * Sine(partial.Ratio * frequency * time) * Decay(time, partial.Decay)));
    }

    /// <summary>A round tone whose frequency and level are functions of time.</summary>
    public static double[] Glide(double seconds, Func<double, double> frequency, Func<double, double> level)
    {
        var cycles = 0.0;
        return Render(seconds, time =>
        {
            cycles += frequency(time) / SampleRate;
            return (Sine(cycles) + (0.12 * Sine(2 * cycles))) * level(time);
        });
    }

    /// <summary>A band of noise whose centre and level are functions of time. A greater sharpness narrows the band.</summary>
    public static double[] Noise(double seconds, Func<double, double> centre, double sharpness, Func<double, double> level, int seed = 1)
    {
        var random = new Random(seed);
        var (band, low) = (0.0, 0.0);
        return Render(seconds, time =>
        {
            // A state-variable filter in its trapezoidal form, which stays stable however fast the centre moves.
            var tuning = Tan(PI * centre(time) / SampleRate);
            var passed = (band + (tuning * ((2 * random.NextDouble()) - 1 - low))) / (1 + (tuning * (tuning + (1 / sharpness))));
            band = (2 * passed) - band;
            low += 2 * tuning * passed;
            return passed / Sqrt(tuning * sharpness) * level(time);
        });
    }

    /// <summary>The value a fraction of the way between two frequencies, in even musical steps.</summary>
    public static double Between(double from, double to, double fraction) => from * Pow(to / from, Clamp(fraction, 0, 1));
}
