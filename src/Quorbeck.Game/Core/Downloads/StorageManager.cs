namespace Quorbeck.Game.Core;

/// <summary>The way to the remote-file storage. Until it is given addresses, every download fails.</summary>
public sealed class StorageManager : SingletonMono<StorageManager>
{
    private bool m_isInit;

    /// <summary>The folder that downloads go to.</summary>
    public static string FILE_PATH => App.DataFolder;

    public IStorageController StorageController => field ??= Node.AddComponent(new AmazonStorageController());

    /// <summary>Sets the addresses unless that has been done.</summary>
    public void Initialize(IReadOnlyList<string> urls)
    {
        if (!m_isInit)
        {
            SetupURLBackup(urls);
        }
    }

    /// <summary>Replaces the addresses.</summary>
    public void SetupURLBackup(IReadOnlyList<string> urls)
    {
        m_isInit = true;
        StorageController.SetUp(urls);
    }

    /// <summary>Fetches a file to the same name in the data folder; a name that leads out of it fails.</summary>
    public void DownloadFile(
        string fileName,
        bool isEncryption,
        Action? downloadSuccess,
        Action? downloadFailed,
        Action<float>? downloadProgress = null,
        bool isUseURLBackup = true) =>
        StorageController.DownloadFile(
            fileName, Path.Combine(FILE_PATH, fileName), isEncryption, downloadSuccess, downloadFailed, downloadProgress, isUseURLBackup, indexURL: 0);

    public void CancelDownloadFile() => StorageController.CancelDownloadFile();
}
