namespace Quorbeck.Game.Profile;

// The outfit, the owned items and the album.
public sealed partial class ProfileManager
{
    public DressUpData DressUpData { get => UserData.DressUpData; set => Store(out UserData.DressUpData, value); }

    public OwnedItem OwnedItem { get => UserData.OwnedItem; set => Store(out UserData.OwnedItem, value); }

    public AlbumSaveData AlbumSaveData { get => UserData.AlbumSaveData; set => Store(out UserData.AlbumSaveData, value); }

    public bool IsOwnedItem(EClothingCategory category, string itemName) => ClothingSaveData(category, itemName) is not null;

    /// <summary>The entry of an owned item, or null.</summary>
    public ClothingSaveData? ClothingSaveData(EClothingCategory category, string itemName) => OwnedItem.Find(category, itemName);

    public void SaveOwnedItem(EClothingCategory category, string itemName)
    {
        if (!IsOwnedItem(category, itemName))
        {
            OwnedItem.Add(new ClothingSaveData(category, itemName));
            SaveLocalUserData(forceSave: true);
        }
    }

    public void AddSavedImagePath(string? newPath)
    {
        if (!string.IsNullOrEmpty(newPath))
        {
            AlbumSaveData.ListScreenshotName.Add(newPath);
            SaveLocalUserData(forceSave: true);
        }
    }

    /// <summary>Takes a photo off the album's list and out of the count; the file is left alone.</summary>
    public void DeleteImage(string? path)
    {
        if (!string.IsNullOrEmpty(path) && AlbumSaveData.ListScreenshotName.Remove(path))
        {
            RemovePicture();
        }
    }

    public void AddPicture() => Add(ref profileDataStat.picture, 1);

    public void RemovePicture() => Add(ref profileDataStat.picture, -1);
}
