namespace Quorbeck.Game.Features;

public enum FeatureLifetime
{
    /// <summary>Started in the scenes it is bound to, and stopped at every scene change.</summary>
    Scene,

    /// <summary>Started once, in whatever scene, and never stopped.</summary>
    Global,
}
