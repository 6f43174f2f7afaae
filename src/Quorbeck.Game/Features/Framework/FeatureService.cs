namespace Quorbeck.Game.Features;

/// <summary>A feature service with settings.</summary>
public abstract class FeatureService<TConfig> : FeatureServiceBase
    where TConfig : FeatureConfigInfo
{
    /// <summary>The settings, there from the service's start to its stop unless the build lacks their file.</summary>
    public TConfig ConfigData { get; private set; } = null!;

    public override void StartService() => LoadConfigData();

    public override void StopService() => ConfigData = null!;

    private void LoadConfigData()
    {
        var path = FeatureHelper.GetConfigDataPath(FeatureName);
        ConfigData = Content.FindAsset<TConfig>(path)!;
        if (ConfigData is null)
        {
            Log.Error($"Failed to load config data from path: {path}");
        }
    }
}
