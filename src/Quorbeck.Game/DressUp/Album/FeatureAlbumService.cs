using System.Collections.Concurrent;

namespace Quorbeck.Game.DressUp;

/// <summary>
/// The photos of the album. Their files are looked at off the main loop when the service starts, so that no number of
/// them, and nothing that stands in their place, holds up a frame. None is decoded until it is drawn.
/// </summary>
public sealed class FeatureAlbumService : FeatureService<AlbumConfigData>
{
    /// <summary>Whether each photo file, as it was when last looked at, is a picture that can be shown.</summary>
    private static readonly RunLocal<ConcurrentDictionary<(string Path, long Length, DateTime Written), bool>> s_isShowable = new(() => []);

    private readonly OrderedDictionary<string, Sprite> m_dictTextures = [];
    private int m_loads;

    /// <summary>Raised when the photos have been found, and when one has been deleted.</summary>
    public event Action? Changed;

    public override string FeatureName => AlbumConfigData.FEATURE_ALBUM_NAME;

    /// <summary>Each photo by its full path, oldest first. Empty until <see cref="IsLoaded"/>.</summary>
    public IReadOnlyDictionary<string, Sprite> DictTextures => m_dictTextures;

    /// <summary>Whether the photos have been found since the last start.</summary>
    public bool IsLoaded { get; private set; }

    public static void SaveOutfitData(string screenshotPath, IReadOnlyDictionary<EClothingCategory, ClothingItemData> currentItems)
    {
        var album = ProfileManager.Instance.AlbumSaveData;
        album.ApplyOutfitData(screenshotPath, currentItems);
        ProfileManager.Instance.AlbumSaveData = album;
    }

    public override void StartService()
    {
        base.StartService();
        LoadSavedTexture();
    }

    /// <summary>
    /// Lists the photos whose files are there and read, by the paths that they lie at now. A photo found under another
    /// folder keeps its new path, in the album and in its outfit. Only headers are read, and only of files that are new
    /// or changed since the last visit; the list is in place, and <see cref="Changed"/> raised, a frame or so later.
    /// </summary>
    public void LoadSavedTexture()
    {
        m_dictTextures.Clear();
        IsLoaded = false;
        Load(++m_loads, [.. ProfileManager.Instance.AlbumSaveData.ListScreenshotName]).Forget();
    }

    public string GetTexturePath(Sprite tex2D) => m_dictTextures.FirstOrDefault(photo => photo.Value == tex2D).Key ?? "";

    /// <summary>Forgets a photo and its outfit. The profile's list of photos and the file are the caller's to see to.</summary>
    public void DeleteTexure(string path)
    {
        m_dictTextures.Remove(path);
        ProfileManager.Instance.AlbumSaveData.RemoveOutfitData(path);
        Changed?.Invoke();
    }

    /// <summary>The path that each saved path's photo lies at now, null for one that is missing, and whether it can be shown.</summary>
    private static List<(string Saved, string? Found, bool CanShow)> Find(List<string> saved) =>
        [.. saved.Select(path => ScreenshotCapture.FindScreenshot(path) is { } found ? (path, found, CanShow(found)) : (path, null, false))];

    private static bool CanShow(string path)
    {
        var file = new FileInfo(path);
        return file.Exists && s_isShowable.Value.GetOrAdd((path, file.Length, file.LastWriteTimeUtc), _ => Sprite.CanShowFile(path));
    }

    private async Task Load(int load, List<string> saved)
    {
        var photos = await MainThread.RunInBackground(() => Find(saved));
        if (load != m_loads || !IsAlive)
        {
            return;
        }

        var moves = new Dictionary<string, string>();
        foreach (var (path, found, canShow) in photos)
        {
            if (found is not null && found != path)
            {
                moves[path] = found;
            }

            if (canShow)
            {
                m_dictTextures.TryAdd(found!, Sprite.FromFile(found!));
            }
        }

        if (moves.Count > 0)
        {
            var album = ProfileManager.Instance.AlbumSaveData;
            album.MovePhotos(moves);
            ProfileManager.Instance.AlbumSaveData = album;
        }

        IsLoaded = true;
        Changed?.Invoke();
    }
}
