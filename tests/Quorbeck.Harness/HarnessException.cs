namespace Quorbeck.Harness;

/// <summary>The game did not do what was asked of it, or let an exception escape.</summary>
public sealed class HarnessException(string message, Exception? cause = null) : Exception(message, cause);
