namespace Quorbeck.Engine.Storage;

/// <summary>The file operations that saving is made of. Each fails with an I/O or an access exception.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    /// <summary>The file's bytes, or null when there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Writes a file that only its owner can read, making its folder, and returns once it is on the disk.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>
    /// Gives a file's bytes another name as well, replacing in one step whatever has that name, and leaves the file as it
    /// is. No file is ever changed in place, so the copy may share the file's storage.
    /// </summary>
    void Copy(string from, string to);

    /// <summary>Renames a file in one step, replacing whatever has the new name.</summary>
    void Move(string from, string to);

    /// <summary>Removes a file, if it is there.</summary>
    void Delete(string path);
}
