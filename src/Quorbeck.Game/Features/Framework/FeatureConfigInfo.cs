namespace Quorbeck.Game.Features;

/// <summary>The base of a feature's settings, read from content/config/FeatureConfigs/&lt;FeatureName&gt;_Config.json.</summary>
public abstract class FeatureConfigInfo
{
    public abstract string FeatureName { get; }
}
