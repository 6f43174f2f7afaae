namespace Quorbeck.Game.Features;

/// <summary>The battle wins that the live features count on.</summary>
public sealed class FeatureData
{
    public int WinCount;

    /// <summary>Returns the new count, which reaches the disk with the profile's next save.</summary>
    public int IncreaseWinCount(int value) => WinCount = WinCount.PlusSaturating(value);
}
