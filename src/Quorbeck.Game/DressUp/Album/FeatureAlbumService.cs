using System.Runtime.InteropServices;

namespace Quorbeck.Game.DressUp;

/// <summary>The photos of the album. None is decoded until it is drawn.</summary>
public sealed class FeatureAlbumService : FeatureService<AlbumConfigData>
{
    /// <summary>Whether each photo file, as it was when last looked at, is a picture that can be shown.</summary>
    private static readonly RunLocal<Dictionary<(string Path, long Length, DateTime Written), bool>> s_isShowable = new(() => []);

    private readonly OrderedDictionary<string, Sprite> m_dictTextures = [];

    /// <summary>Raised when a photo has been deleted.</summary>
    public event Action? Changed;

    public override string FeatureName => AlbumConfigData.FEATURE_ALBUM_NAME;

    /// <summary>Each photo by its full path, oldest first.</summary>
    public IReadOnlyDictionary<string, Sprite> DictTextures => m_dictTextures;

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
    /// folder keeps its new path, in the album and in its outfit. No photo is decoded: only headers are read, and only
    /// of files that are new or changed since the last visit.
    /// </summary>
    public void LoadSavedTexture()
    {
        m_dictTextures.Clear();
        var album = ProfileManager.Instance.AlbumSaveData;
        var isMoved = false;
        foreach (var saved in album.ListScreenshotName.ToList())
        {
            if (ScreenshotCapture.FindScreenshot(saved) is not { } path)
            {
                continue;
            }

            if (path != saved)
            {
                album.MovePhoto(saved, path);
                isMoved = true;
            }

            if (CanShow(path))
            {
                m_dictTextures.TryAdd(path, Sprite.FromFile(path));
            }
        }

        if (isMoved)
        {
            ProfileManager.Instance.AlbumSaveData = album;
        }
    }

    public string GetTexturePath(Sprite tex2D) => m_dictTextures.FirstOrDefault(photo => photo.Value == tex2D).Key ?? "";

    /// <summary>Forgets a photo and its outfit. The profile's list of photos and the file are the caller's to see to.</summary>
    public void DeleteTexure(string path)
    {
        m_dictTextures.Remove(path);
        ProfileManager.Instance.AlbumSaveData.RemoveOutfitData(path);
        Changed?.Invoke();
    }

    private static bool CanShow(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return false;
        }

        var key = (path, file.Length, file.LastWriteTimeUtc);
        ref var known = ref CollectionsMarshal.GetValueRefOrAddDefault(s_isShowable.Value, key, out var isKnown);
        return isKnown ? known : known = Sprite.CanShowFile(path);
    }
}
