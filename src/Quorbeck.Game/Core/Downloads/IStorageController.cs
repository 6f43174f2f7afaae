namespace Quorbeck.Game.Core;

/// <summary>Fetches files from a remote storage into the data folder.</summary>
public interface IStorageController
{
    /// <summary>Takes the base addresses, best first.</summary>
    void SetUp(IReadOnlyList<string> urls);

    /// <summary>Starts a download, which ends in exactly one of the two outcomes.</summary>
    /// <param name="isUseURLBackup">Whether the next address is tried when one cannot be reached.</param>
    /// <param name="indexURL">The address to begin with.</param>
    void DownloadFile(
        string fileName,
        string fileDestination,
        bool isEncryption,
        Action? downloadSuccess,
        Action? downloadFailed,
        Action<float>? downloadProgress,
        bool isUseURLBackup,
        int indexURL);

    /// <summary>Stores bytes as they are, or as the text of an encrypted save file; false when that failed.</summary>
    bool SaveFile(string fileName, byte[] bytes, bool isEncryption);

    /// <summary>Ends a download at its next progress report; one that reports no progress runs on.</summary>
    void CancelDownloadFile();
}
