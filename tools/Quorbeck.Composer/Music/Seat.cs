namespace Quorbeck.Composer;

/// <summary>Where a player sits in the mix: the level in decibels against the melody, the side, and the share of the room.</summary>
internal sealed record Seat(double Level, double Pan = 0, double Reverb = 0.25);
