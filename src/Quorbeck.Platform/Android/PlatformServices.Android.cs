/*
 * Makes the desktop bridge on the first read, unless one was set before.
 */
namespace Quorbeck.Platform;

public sealed partial class PlatformServices
{
    public IAndroidBridge Android { get => field ??= new DesktopAndroidBridge(); set; }
}
