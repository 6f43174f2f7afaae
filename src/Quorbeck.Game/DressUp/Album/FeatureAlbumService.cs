namespace Quorbeck.Game.DressUp;

/// <summary>The photos of the album. None is decoded until it is drawn.</summary>
public sealed class FeatureAlbumService : FeatureService<AlbumConfigData>
{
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

    public void LoadSavedTexture()
    {
        m_dictTextures.Clear();
        foreach (var path in ProfileManager.Instance.AlbumSaveData.ListScreenshotName.Where(ScreenshotCapture.HasScreenshot))
        {
            m_dictTextures.TryAdd(path, Sprite.FromFile(path));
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
}
