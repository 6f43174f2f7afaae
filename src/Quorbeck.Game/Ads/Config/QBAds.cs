namespace Quorbeck.Game.Ads;

public static class QBAds
{
    private static readonly RunLocal<bool> s_isRemoveAds = new();

    /// <summary>True while ads are off, for the formats that show an ad without being asked by the manager.</summary>
    public static bool IsRemoveAds
    {
        get => s_isRemoveAds.Value;
        set => s_isRemoveAds.Value = value;
    }
}
