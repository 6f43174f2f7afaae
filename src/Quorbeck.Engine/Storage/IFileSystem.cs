namespace Quorbeck.Engine.Storage;

/// <summary>The file operations that saving is made of. Each fails with an I/O or an access exception.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Writes a file that only its owner can read, making its folder, and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Renames a file in one step, replacing whatever has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Removes a file, if it is there.</summary>
    void Delete(string path);
}
