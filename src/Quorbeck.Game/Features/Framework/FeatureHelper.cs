namespace Quorbeck.Game.Features;

public static class FeatureHelper
{
    public const string CONFIG_DATA_RESOURCE_FOLDER = "FeatureConfigs";
    public const string CONFIG_DATA_RESOURCE_PATH_SUFFIX = "_Config";

    /// <summary>The resource path of a feature's settings.</summary>
    public static string GetConfigDataPath(string featureName) => $"{CONFIG_DATA_RESOURCE_FOLDER}/{featureName}{CONFIG_DATA_RESOURCE_PATH_SUFFIX}";

    /// <summary>The file in the project that a designer edits to change those settings.</summary>
    public static string GetEditorConfigDataPath(string featureName) => $"content/{Content.AssetFile(GetConfigDataPath(featureName))}";
}
