namespace Quorbeck.Game.Ads;

/// <summary>The values of the remote key <see cref="RemoteConfigDataModel.BannerPosition"/>.</summary>
public static class BannerPositions
{
    public const int None = 0;
    public const int Bottom = 1;
    public const int Top = 2;

    public static AdViewAnchor AnchorOf(int position) => position == Bottom ? AdViewAnchor.BottomCenter : AdViewAnchor.TopCenter;
}
