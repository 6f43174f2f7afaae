/*
 * Builds a loop of 24 bars from three sections: verse, bridge, and the verse again under two added
 * tunes. Record opens each section through Band, which lays the rhythm and hands the section back
 * so that more lines can be chained on. Guitar, bass, harp and strings take their notes from the
 * section's chords, but the tunes are spelt out, so a changed chord may need a changed tune.
 */
using static Quorbeck.Composer.Instruments;
using static Quorbeck.Composer.Percussion;

namespace Quorbeck.Composer;

/// <summary>The boutique: an easy bossa nova in C major. A vibraphone has the tune and a flute answers it.</summary>
internal static class HomeTheme
{
    private const string VerseChords = "Cmaj7 | Am7 | Dm7 | G7 | Em7 | A7 | Dm7 G7 | C6";
    private const string BridgeChords = "Fmaj7 | Fm6 | Em7 | Am7 | Dm7 | Em7 | Fmaj7 | G7sus G7";

    private const string Verse = """
        E5 - - G5 - - E5 D5 | C5 - - - . A4 C5 E5 | F5 - - A5 - - F5 E5   | D5 - - - . B4 D5 F5 |
        G5 - - B5 - - G5 E5 | A5 - - G5 - E5 C#5 - | D5 - F5 A5 G5 - B4 D5 | C5 - - - - - . .
        """;

    private const string Bridge = """
        A5 - - - G5 A5 C6 - | Ab5 - - - G5 F5 D5 - | G5 - - - E5 G5 B5 -  | A5 - - G5 E5 - - . |
        F5 - E5 F5 A5 - - . | G5 - E5 G5 B5 - - .  | A5 - G5 A5 C6 - A5 - | G5 - - - - - . .
        """;

    private const string Descant = """
        G4 - - - | A4 - G4 - | A4 - C5 - | B4 - G4 - | B4 - D5 - | C#5 - A4 - | A4 - F4 - | E4 - - .
        """;

    /// <summary>
    /// Enters under the long notes of Verse: in the second bar it starts on the third word, while
    /// the tune still holds its C5.
    /// </summary>
    private const string Twinkles = ". | . . E6 G6 A6 . . . | . | . . G6 F6 D6 . . . | . | . | . | . . E6 G6 A6 G6 C7 .";

    private static readonly Seat s_lead = new(0, Pan: 0.1, Reverb: 0.35);
    private static readonly Seat s_strings = new(-13, Pan: 0.25, Reverb: 0.6);

    public static Recording Record()
    {
        var song = new Song(tempo: 108, sections: 3);
        Band(song.Next(VerseChords))
            .Melody(Vibraphone, s_lead, Verse);
        Band(song.Next(BridgeChords))
            .Melody(Flute, s_lead with { Level = -2 }, Bridge)
            .Arpeggio(Harp, new(-10, Pan: 0.5, Reverb: 0.4), "0 1 2 3 4 3 2 1")
            .Pad(Strings, s_strings);
        Band(song.Next(VerseChords))
            .Melody(Vibraphone, s_lead, Verse)
            .Melody(Flute, new(-10, Pan: -0.2, Reverb: 0.4), Descant)
            .Melody(MusicBox, new(-10, Pan: 0.5, Reverb: 0.6), Twinkles)
            .Pad(Strings, s_strings with { Level = -16 });
        return song.Record();
    }

    /// <summary>
    /// The kick falls on the same words as the bass, 1, 4, 5 and 8, so change the two together.
    /// Over "Dm7 G7" the bass's first "5" meets a new chord and sounds G, not the A that is the
    /// fifth of D.
    /// </summary>
    private static Section Band(Section section) => section
        .Chords(Guitar, new(-5, Pan: -0.4), "x - . o x - o . | x - . x . o x .")
        .Bass(new(-3, Reverb: 0), "1 - - 1 5 - - 5")
        .Beat(Kick, new(-11, Reverb: 0), "x . . o x . . o")
        .Beat(Woodblock, new(-21, Pan: -0.2), "x . . x . . x . | . . x . . x . .")
        .Beat(Shaker, new(-25, Pan: 0.4), "x o x o x o x o");
}
