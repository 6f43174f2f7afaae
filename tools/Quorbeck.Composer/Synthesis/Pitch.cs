namespace Quorbeck.Composer;

/// <summary>Notes as semitone numbers, on which middle C, "C4", is 60.</summary>
internal static class Pitch
{
    /// <summary>The number of a note such as "F#5" or "Ab4".</summary>
    public static int Of(string note) => ClassOf(note[..^1]) + (12 * (note[^1] - '0' + 1));

    /// <summary>The semitones from C up to a letter with its sharp or flat.</summary>
    public static int ClassOf(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    public static double Frequency(int number) => 440 * Math.Pow(2, (number - 69) / 12.0);

    public static double Frequency(string note) => Frequency(Of(note));
}
