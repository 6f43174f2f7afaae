namespace Quorbeck.Engine.Storage;

/// <summary>How the loading of a saved value went.</summary>
public enum LoadStatus
{
    Loaded,

    /// <summary>The file was damaged or gone, and the value is that of the copy before it.</summary>
    Recovered,

    /// <summary>Nothing was ever saved there.</summary>
    Missing,

    /// <summary>Neither the file nor its previous copy reads. They are kept under other names, and saving starts afresh.</summary>
    Damaged,

    /// <summary>
    /// The file could not be opened and may well be sound, so every save to it is refused until a later load succeeds.
    /// The value is that of the previous copy, if that one reads.
    /// </summary>
    Unavailable,
}
