namespace Quorbeck.Game.Shell;

public enum LoadingScreenType
{
    Default,
    BreakAds,
    Custom,
}
