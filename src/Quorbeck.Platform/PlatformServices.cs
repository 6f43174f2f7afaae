namespace Quorbeck.Platform;

/// <summary>
/// The outside services of one run. Each is a property declared beside its interface, with a local default that is
/// made on first use and that a host or a test may replace.
/// </summary>
public sealed partial class PlatformServices
{
    private static readonly RunLocal<PlatformServices> s_current = new(() => new PlatformServices());

    public static PlatformServices Current => s_current.Value;

    public static void Install(PlatformServices services) => s_current.Value = services;
}
