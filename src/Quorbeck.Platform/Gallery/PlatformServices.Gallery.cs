/*
 * Makes the user's folder gallery at first read unless one was set.
 */
namespace Quorbeck.Platform;

public sealed partial class PlatformServices
{
    public IGallery Gallery { get => field ??= FolderGallery.OfUser(); set; }
}
