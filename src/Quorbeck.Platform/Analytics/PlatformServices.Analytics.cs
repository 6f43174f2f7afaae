/*
 * Makes each local service on its first read, unless one was set before.
 */
namespace Quorbeck.Platform;

public sealed partial class PlatformServices
{
    public IAnalytics Analytics { get => field ??= new LocalAnalytics(); set; }

    public IAttribution Attribution { get => field ??= new LocalAttribution(); set; }
}
