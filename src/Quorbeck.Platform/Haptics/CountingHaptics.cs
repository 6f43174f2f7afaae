namespace Quorbeck.Platform;

/// <summary>A desktop has no motor, so its pulses are only counted.</summary>
public sealed class CountingHaptics : IHaptics
{
    public int Pulses { get; private set; }

    public void LightPulse() => Pulses++;
}
