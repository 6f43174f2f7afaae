using System.Text;

namespace Quorbeck.Game.Core;

/// <summary>Downloads over HTTP, from a list of base addresses.</summary>
public sealed class AmazonStorageController : Component, IStorageController
{
    /// <summary>Marks the addresses of an object store, which takes a file's whole path as one name.</summary>
    public const string ObjectStorageHostWord = "objectstorage";

    private string[] m_urls = [];
    private bool m_isCancelDownload;

    public void SetUp(IReadOnlyList<string> urls) => m_urls = [.. urls];

    public void DownloadFile(
        string fileName,
        string fileDestination,
        bool isEncryption,
        Action? downloadSuccess,
        Action? downloadFailed,
        Action<float>? downloadProgress,
        bool isUseURLBackup,
        int indexURL)
    {
        m_isCancelDownload = false;
        Download().Forget();

        async Task Download()
        {
            var fetched = IsInsideDataFolder(fileDestination) ? await Fetch(fileName, downloadProgress, isUseURLBackup, indexURL) : null;
            if (fetched is null || !SaveFile(fileDestination, fetched.Body, isEncryption))
            {
                downloadFailed?.Invoke();
                return;
            }

            downloadSuccess?.Invoke();
            if (fetched.BackupUrl is { } backup)
            {
                TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_BACKUP_URL_SUCCESS, backup);
            }
        }
    }

    public bool SaveFile(string fileName, byte[] bytes, bool isEncryption)
    {
        if (!IsInsideDataFolder(fileName))
        {
            return false;
        }

        var isSaved = isEncryption
            ? SaveStore.SaveText(fileName, Encoding.UTF8.GetString(bytes), QBGameConfig.SaveSetting)
            : DataFiles.Write(fileName, bytes);
        return isSaved || Refuse("The file could not be written.");
    }

    public void CancelDownloadFile() => m_isCancelDownload = true;

    private static bool IsInsideDataFolder(string path) => DataFiles.TryResolve(path, out _) || Refuse("The file lies outside the data folder.");

    private static bool Refuse(string reason)
    {
        TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_FAILED, reason);
        return false;
    }

    private static string RemoteName(string baseUrl, string fileName) =>
        baseUrl.Contains(ObjectStorageHostWord, StringComparison.Ordinal) ? $"{fileName.Replace("/", "%2F")}?alt=media" : fileName;

    private async Task<Fetched?> Fetch(string fileName, Action<float>? progress, bool isUseURLBackup, int firstIndex)
    {
        foreach (var (index, baseUrl) in m_urls.Index().Skip(firstIndex))
        {
            if (!PlatformServices.Current.Network.IsReachable)
            {
                TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_NO_NETWORK);
                return null;
            }

            if (index > 0)
            {
                TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_BACKUP_URL_START, baseUrl);
            }

            var result = await Request(baseUrl, RemoteName(baseUrl, fileName), progress);
            if (!isUseURLBackup || result.State is not (HttpRequestState.ConnectionTimedOut or HttpRequestState.Error))
            {
                return result.IsSuccess ? new Fetched(result.Body, index > 0 ? baseUrl : null) : null;
            }
        }

        return null;
    }

    private async Task<HttpResult> Request(string baseUrl, string remoteName, Action<float>? progress)
    {
        using var abort = CancellationTokenSource.CreateLinkedTokenSource(Lifetime);
        var isOver = false;
        var result = await PlatformServices.Current.Http.Get($"{baseUrl}/{remoteName}", progress is null ? null : OnProgress, abort.Token);
        isOver = true;

        // The last bytes may have arrived on their thread before the main loop heard of the cancel.
        return abort.IsCancellationRequested ? new HttpResult(HttpRequestState.Aborted) : result;

        void OnProgress(float share)
        {
            if (isOver || abort.IsCancellationRequested)
            {
                return;
            }

            progress(share);
            if (m_isCancelDownload)
            {
                m_isCancelDownload = false;
                this.PostEvent(QBEventID.DownloadSongFailed);
                TrackingManager.Instance.LogEvent(TrackingEventName.DOWNLOAD_FILE_CANCEL, remoteName);
                abort.Cancel();
            }
        }
    }

    private sealed record Fetched(byte[] Body, string? BackupUrl);
}
