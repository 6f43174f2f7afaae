/*
 * Falls back on counted pulses at first read unless haptics were set.
 */
namespace Quorbeck.Platform;

public sealed partial class PlatformServices
{
    public IHaptics Haptics { get => field ??= new CountingHaptics(); set; }
}
