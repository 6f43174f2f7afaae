namespace Quorbeck.Platform;

/// <summary>The place where the player keeps pictures.</summary>
public interface IGallery
{
    /// <summary>Adds an encoded picture to an album, never in place of another, and tells whether it could. Safe from any thread.</summary>
    bool Save(string album, string fileName, byte[] picture);
}
