namespace Quorbeck.Game.Server;

/// <summary>A call to the game server has failed. The text is free of tokens and keys, so it may be logged anywhere.</summary>
public sealed class ServerException(string message, long? statusCode = null, ServerException? cause = null) : Exception(message, cause)
{
    /// <summary>The HTTP status that the server answered with; null when no answer could be read.</summary>
    public long? StatusCode { get; } = statusCode;
}
