using System.Diagnostics;

namespace Quorbeck.Tools;

/// <summary>
/// The disk, with the process killed right after a given step of a write of the profile: its draft, the copy of the
/// old file, or the rename over it.
/// </summary>
internal sealed class SaveStepKill(int step) : IFileSystem
{
    private readonly DiskFileSystem _disk = new();
    private int _steps;

    /// <summary>Whether the steps are being counted; the steps of the writes before are not.</summary>
    public bool IsArmed { get; set; }

    public bool Exists(string path) => _disk.Exists(path);

    public byte[]? Read(string path) => _disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        _disk.Write(path, bytes);
        Counted(path);
    }

    public void Copy(string from, string to)
    {
        _disk.Copy(from, to);
        Counted(from);
    }

    public void Move(string from, string to)
    {
        _disk.Move(from, to);
        Counted(from);
    }

    public void Delete(string path) => _disk.Delete(path);

    private void Counted(string path)
    {
        if (IsArmed && Path.GetFileName(path).StartsWith(GameDataFilePath.USER_DATA, StringComparison.Ordinal) && Interlocked.Increment(ref _steps) == step)
        {
            Process.GetCurrentProcess().Kill();
        }
    }
}
