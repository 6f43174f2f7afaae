namespace Quorbeck.Game.UI;

/// <summary>Scales an effect made for a 9:16 screen to this one's shape.</summary>
public sealed class UIParticleFitScreen : Component
{
    protected override void OnStart() => Node.Scale /= GameGlobalConfig.Instance.RelativeRatio;
}
