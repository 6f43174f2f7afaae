namespace Quorbeck.Engine;

/// <summary>A content file is missing or wrong; the message names the file and the fault.</summary>
public sealed class ContentException(string file, string problem, Exception? cause = null)
    : Exception($"content/{file}: {problem}", cause);
