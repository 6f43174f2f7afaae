using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorbeck.Engine;

/// <summary>The shipped content folder, and the JSON assets in it.</summary>
public static class Content
{
    private static readonly JsonSerializerOptions s_json = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowOutOfOrderMetadataProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(), new SpriteJsonConverter(), new ColorJsonConverter() },
    };

    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string FullPath(string file) => Path.Combine(Folder, file);

    public static bool Exists(string file) => File.Exists(FullPath(file));

    /// <summary>The files below a content folder, as sorted content paths.</summary>
    public static IEnumerable<string> Files(string folder, string pattern) =>
        Directory.EnumerateFiles(FullPath(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public static string ReadText(string file) =>
        Exists(file) ? File.ReadAllText(FullPath(file)) : throw new ContentException(file, "the file is missing");

    /// <summary>
    /// Reads a JSON file. Enums are written by name, sprites by path and colours as "#RRGGBB"; an unknown key is an
    /// error, and so is whatever <see cref="ICheckedContent.Problems"/> finds.
    /// </summary>
    public static T ReadJson<T>(string file)
    {
        try
        {
            var value = JsonSerializer.Deserialize<T>(ReadText(file), s_json) ?? throw new JsonException("the file holds no value");
            return (value as ICheckedContent)?.Problems().FirstOrDefault() is { } problem ? throw new JsonException(problem) : value;
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    /// <summary>Reads the asset at a resource path, which is "config/&lt;path&gt;.json"; null when there is none.</summary>
    public static T? FindAsset<T>(string resourcePath)
        where T : class => Exists(AssetFile(resourcePath)) ? LoadAsset<T>(resourcePath) : null;

    /// <summary>Reads the asset at a resource path, which must exist.</summary>
    public static T LoadAsset<T>(string resourcePath) => ReadJson<T>(AssetFile(resourcePath));

    public static string AssetFile(string resourcePath) => $"config/{resourcePath}.json";
}
