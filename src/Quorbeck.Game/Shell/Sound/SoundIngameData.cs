namespace Quorbeck.Game.Shell;

/// <summary>A pooled event: its path, the emitters made in advance, and whether the pool may grow.</summary>
public sealed record SoundIngameData(string Event, int NumberPreload, bool AllowInstantiateMore = true);
