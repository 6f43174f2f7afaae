/*
 * Names the album feature by the constant that FeatureAlbumService also returns.
 */
namespace Quorbeck.Game.DressUp;

public sealed class AlbumConfigData : FeatureConfigInfo
{
    public const string FEATURE_ALBUM_NAME = "Album";

    public override string FeatureName => FEATURE_ALBUM_NAME;
}
