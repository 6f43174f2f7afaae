/*
 * Starts with links that carry no launch link unless others are set.
 */
namespace Quorbeck.Platform;

public sealed partial class PlatformServices
{
    public IDeepLinks DeepLinks { get => field ??= new LocalDeepLinks(); set; }
}
