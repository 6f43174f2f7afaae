/*
 * Reads settings from local JSON unless another source is set.
 */
namespace Quorbeck.Platform;

public sealed partial class PlatformServices
{
    public IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(); set; }
}
