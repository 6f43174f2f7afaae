namespace Quorbeck.Composer;

/// <summary>
/// Eight bars over a row of chords. A line is written as bars between "|", each cut evenly into its words: "." is a rest,
/// "-" holds the word before it, and any other word is played. A line of fewer than eight bars repeats.
/// </summary>
internal sealed class Section(Song song, double start, string chords)
{
    public const int Bars = 8;

    /// <summary>The seconds that a note may sound past its section.</summary>
    public const double RingOut = 3;

    private const double StrumGap = 0.009;

    private readonly List<Word> _chords = Read(chords);

    /// <summary>Plays notes by name, such as "F#5".</summary>
    public Section Melody(Instrument instrument, Seat seat, string line, int octave = 0) =>
        Play(instrument, seat, line, word => [Pitch.Of(word.Text) + song.Transposition + (12 * octave)]);

    /// <summary>Plays the chord of the moment, firmly at "x" and lightly at "o".</summary>
    public Section Chords(Instrument instrument, Seat seat, string line) => Play(instrument, seat, line, word => ChordAt(word).Voices);

    /// <summary>Holds every chord for as long as it lasts.</summary>
    public Section Pad(Instrument instrument, Seat seat) => Chords(instrument, seat, chords);

    /// <summary>Plays single voices of the chord, numbered upwards from 0.</summary>
    public Section Arpeggio(Instrument instrument, Seat seat, string line, int octave = 0) =>
        Play(instrument, seat, line, word => [ChordAt(word).Voice(int.Parse(word.Text)) + (12 * octave)]);

    /// <summary>Plays the root at "1", the fifth at "5" and the octave at "8". The first note of a new chord is always its root.</summary>
    public Section Bass(Seat seat, string line) => Play(Instruments.Bass, seat, line, word =>
    {
        var root = ChordAt(word).Root;
        var isChange = _chords.Exists(chord => chord.At == word.At);
        return [isChange || word.Text == "1" ? root : word.Text == "8" ? root + 12 : root + (root > Pitch.Of("F2") ? -5 : 7)];
    });

    /// <summary>Strikes a drum, firmly at "x" and lightly at "o".</summary>
    public Section Beat(Drum drum, Seat seat, string line) => Lay(seat, line, (_, _) => [drum(song.Hands.Next())]);

    private static List<Word> Read(string line)
    {
        var bars = line.Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)).ToArray();
        var words = new List<Word>();
        for (var bar = 0; bar < Bars; bar++)
        {
            var texts = bars[bar % bars.Length];
            foreach (var (step, text) in texts.Index())
            {
                var end = bar + ((step + 1.0) / texts.Length);
                if (text == "-")
                {
                    words[^1] = words[^1] with { End = end };
                }
                else
                {
                    words.Add(new Word(text, bar + ((double)step / texts.Length), end));
                }
            }
        }

        return words.FindAll(word => word.Text != ".");
    }

    private Chord ChordAt(Word word) => new(_chords.Last(chord => chord.At <= word.At).Text, song.Transposition);

    private Section Play(Instrument instrument, Seat seat, string line, Func<Word, int[]> pitches) =>
        Lay(seat, line, (word, held) => pitches(word).Select(pitch => instrument(Pitch.Frequency(pitch), held)));

    /// <summary>Records a line by itself, so that it joins the tape at the level of its seat however loud its instrument is.</summary>
    private Section Lay(Seat seat, string line, Func<Word, double, IEnumerable<double[]>> sounds)
    {
        var take = new double[Synth.Samples(song.SecondsAt(Bars) + RingOut)];
        foreach (var word in Read(line))
        {
            var at = song.SecondsAt(word.At) + (0.006 * song.Hands.NextDouble());
            var force = (word.Text == "o" ? 0.55 : 1) * (word.At * 4 % 1 == 0 ? 1 : 0.88) * (1 - (0.12 * song.Hands.NextDouble()));
            foreach (var (voice, sound) in sounds(word, song.SecondsAt(word.End) - song.SecondsAt(word.At)).Index())
            {
                var first = Synth.Samples(at + (voice * StrumGap));
                for (var i = 0; i < sound.Length; i++)
                {
                    take[first + i] += sound[i] * force;
                }
            }
        }

        song.Tape.Add(start, take, Recording.Gain(seat.Level - Recording.LoudnessOf(take)), seat.Pan, seat.Reverb);
        return this;
    }

    /// <summary>A word of a line, with its start and end in bars.</summary>
    private sealed record Word(string Text, double At, double End);
}
