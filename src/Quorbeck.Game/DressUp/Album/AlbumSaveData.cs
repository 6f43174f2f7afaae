namespace Quorbeck.Game.DressUp;

/// <summary>The saved album. Photos and outfits are matched by path, not by position.</summary>
public sealed class AlbumSaveData
{
    /// <summary>The full path of every photo, oldest first.</summary>
    public List<string> ListScreenshotName = [];

    public List<DressUpData> ListOutfitData = [];

    public DressUpData? GetOutfitData(string screenshotPath) => ListOutfitData.Find(outfit => outfit.ScreenshotPath == screenshotPath);

    /// <summary>Records what was worn for a photo.</summary>
    public void ApplyOutfitData(string screenshotPath, IReadOnlyDictionary<EClothingCategory, ClothingItemData> currentItems)
    {
        var outfit = new DressUpData { ScreenshotPath = screenshotPath };
        outfit.ApplyNewItems(currentItems);
        ListOutfitData.Add(outfit);
    }

    /// <summary>Gives photos, and their outfits with them, the paths at which their files now lie, each old path to its new one.</summary>
    public void MovePhotos(IReadOnlyDictionary<string, string> moves)
    {
        ListScreenshotName = [.. ListScreenshotName.Select(path => moves.GetValueOrDefault(path, path))];
        foreach (var outfit in ListOutfitData)
        {
            if (outfit.ScreenshotPath is { } path && moves.TryGetValue(path, out var moved))
            {
                outfit.ScreenshotPath = moved;
            }
        }
    }

    public void RemoveOutfitData(string screenshotPath)
    {
        if (GetOutfitData(screenshotPath) is { } outfit)
        {
            ListOutfitData.Remove(outfit);
        }
    }
}
