/*
 * Takes one mono sample per call of Next and gives back the echoes alone, for the caller to add to
 * the dry sound. The delay lines and the clock carry over between calls, so samples must come in
 * order and each sound needs a room of its own.
 */
namespace Quorbeck.Composer;

/// <summary>A small, soft room: eight damped delay lines that feed each other, behind a chain that smears the attack.</summary>
internal sealed class Reverb
{
    /// <summary>The time in which an echo falls by 60 dB.</summary>
    public const double Seconds = 1.4;

    private readonly double[][] _diffusers = [new double[149], new double[211], new double[383], new double[557]];
    private readonly double[][] _lines = [.. new[] { 1123, 1361, 1597, 1847, 2099, 2381, 2663, 2969 }.Select(length => new double[length])];
    private readonly double[] _echoes = new double[8];
    private double _rumble;
    private int _clock;

    public (double Left, double Right) Next(double input)
    {
        _rumble += 0.03 * (input - _rumble);
        var smeared = Diffuse(input - _rumble);
        for (var i = 0; i < _lines.Length; i++)
        {
            // Longer lines lose more on each pass, so that all fade at one rate: about 0.88 is
            // kept over 1123 samples and 0.72 over 2969.
            var loss = Math.Pow(0.001, _lines[i].Length / (Seconds * Synth.SampleRate));
            _echoes[i] += 0.6 * ((_lines[i][_clock % _lines[i].Length] * loss) - _echoes[i]);
        }

        // Taking twice the average from each echo mixes the lines without adding energy, so the
        // loop cannot build up.
        var shared = 2 * _echoes.Average();
        for (var i = 0; i < _lines.Length; i++)
        {
            _lines[i][_clock % _lines[i].Length] = (0.35 * smeared) + _echoes[(i + 3) % _lines.Length] - shared;
        }

        _clock++;
        return (_echoes[0] - _echoes[2] + _echoes[4] - _echoes[6], _echoes[1] - _echoes[3] + _echoes[5] - _echoes[7]);
    }

    private double Diffuse(double sample)
    {
        foreach (var line in _diffusers)
        {
            var delayed = line[_clock % line.Length];
            var fed = line[_clock % line.Length] = sample + (0.6 * delayed);
            sample = delayed - (0.6 * fed);
        }

        return sample;
    }
}
