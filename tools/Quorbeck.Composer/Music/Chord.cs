namespace Quorbeck.Composer;

/// <summary>A chord from its symbol, such as "Am7" or "Bbmaj7".</summary>
internal sealed class Chord
{
    private const int LowestBass = 36;
    private const int LowestVoice = 57;

    // A major seventh leaves its root to the bass: beside the seventh, it would grate.
    private static readonly Dictionary<string, int[]> s_kinds = new()
    {
        [""] = [0, 4, 7],
        ["6"] = [0, 4, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["7sus"] = [0, 5, 7, 10],
        ["maj7"] = [2, 4, 7, 11],
        ["m6"] = [0, 3, 7, 9],
        ["m7"] = [0, 3, 7, 10],
    };

    public Chord(string symbol, int transposition)
    {
        var nameLength = symbol is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.ClassOf(symbol[..nameLength]) + transposition;
        Root = Above(LowestBass, root);
        Voices = [.. s_kinds[symbol[nameLength..]].Select(interval => Above(LowestVoice, root + interval)).Order()];
    }

    /// <summary>The root, in the range of the bass.</summary>
    public int Root { get; }

    /// <summary>The notes from low to high. All chords share one octave, so each voice moves little from one to the next.</summary>
    public int[] Voices { get; }

    /// <summary>The voice of a number from 0, going on into the octaves above.</summary>
    public int Voice(int number) => Voices[number % Voices.Length] + (12 * (number / Voices.Length));

    private static int Above(int lowest, int pitch) => lowest + ((pitch - lowest + 120) % 12);
}
