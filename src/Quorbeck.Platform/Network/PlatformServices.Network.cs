/*
 * Measures the real machine and network unless a host sets substitutes first.
 */
namespace Quorbeck.Platform;

public sealed partial class PlatformServices
{
    public INetwork Network { get => field ??= new SystemNetwork(); set; }

    public IHttpClient Http { get => field ??= new SystemHttpClient(); set; }
}
