namespace Quorbeck.Game.Server;

/// <summary>The server's words for each <see cref="Operator"/>.</summary>
public static class OperatorType
{
    public const string Increase = "incr";
    public const string Best = "best";
}
