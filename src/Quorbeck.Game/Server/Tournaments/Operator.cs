namespace Quorbeck.Game.Server;

/// <summary>How the server joins a new score to the one it has.</summary>
public enum Operator
{
    Increase,
    Best,
}
