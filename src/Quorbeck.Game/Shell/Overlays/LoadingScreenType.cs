namespace Quorbeck.Game.Shell;

public enum LoadingScreenType
{
    Default,
    BreakAds,

    /// <summary>The caller shows something of its own.</summary>
    Custom,
}
