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

    /// <summary>Gives a photo, and its outfit with it, the path at which its file now lies.</summary>
    public void MovePhoto(string from, string to)
    {
        ListScreenshotName = [.. ListScreenshotName.Select(path => path == from ? to : path)];
        ListOutfitData.FindAll(outfit => outfit.ScreenshotPath == from).ForEach(outfit => outfit.ScreenshotPath = to);
    }

    public void RemoveOutfitData(string screenshotPath)
    {
        if (GetOutfitData(screenshotPath) is { } outfit)
        {
            ListOutfitData.Remove(outfit);
        }
    }
}
