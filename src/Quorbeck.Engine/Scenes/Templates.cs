namespace Quorbeck.Engine.Scenes;

/// <summary>The templates that can be asked for by resource path.</summary>
public static class Templates
{
    private static readonly RunLocal<Dictionary<string, Template>> s_byPath = new(() => []);

    public static IReadOnlyDictionary<string, Template> All => s_byPath.Value;

    /// <summary>Registers a template named after the last step of its path.</summary>
    public static void Register(string resourcePath, Func<IElement> build) =>
        s_byPath.Value[resourcePath] = new Template(resourcePath[(resourcePath.LastIndexOf('/') + 1)..], build);

    public static Template? Find(string resourcePath) => All.GetValueOrDefault(resourcePath);

    public static Template Load(string resourcePath) =>
        Find(resourcePath) ?? throw new KeyNotFoundException($"No template is registered as \"{resourcePath}\".");
}
