namespace Quorbeck.Tools;

/// <summary>A check of the soak that the game did not pass.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
