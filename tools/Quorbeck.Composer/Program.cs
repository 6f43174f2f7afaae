/*
 * Records the named pieces of the catalogue, or the whole of it when no name is given, and writes
 * each into the folder as it is done. The exit code is 2 for wrong arguments and 1 for a missing
 * encoder.
 */
using System.ComponentModel;
using Quorbeck.Composer;

if (args is not [var folder, .. var names])
{
    Console.Error.WriteLine("Usage: Quorbeck.Composer FOLDER [NAME...]");
    Console.Error.WriteLine("Writes the game's music and effects, or the named ones, as Ogg files. The game's folder is content/audio.");
    return 2;
}

// Checked before anything is recorded, so that a misspelt name leaves no half-finished batch.
if (names.Except(Catalogue.Pieces.Keys).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no piece \"{unknown}\". The pieces are: {string.Join(", ", Catalogue.Pieces.Keys)}");
    return 2;
}

try
{
    foreach (var name in names.Length > 0 ? names : [.. Catalogue.Pieces.Keys])
    {
        var recording = Catalogue.Pieces[name]();
        OggEncoder.Write(recording, Path.Combine(folder, name + ".ogg"));
        Console.WriteLine($"{name,-28} {recording}");
    }
}
catch (Win32Exception)
{
    Console.Error.WriteLine("The encoder oggenc was not found; it comes with the package vorbis-tools.");
    return 1;
}

return 0;
