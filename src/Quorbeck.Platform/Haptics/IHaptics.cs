namespace Quorbeck.Platform;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void LightPulse();
}
