namespace Quorbeck.Engine.Scenes;

/// <summary>A scene of the build: its name and how to make its objects, which wake in the order given.</summary>
public sealed record Scene(int BuildIndex, string Name, Func<IEnumerable<IElement>> Build)
{
    /// <summary>The art to load before the scene counts as ready.</summary>
    public Func<IEnumerable<Sprite>> Art { get; init; } = () => [];
}
