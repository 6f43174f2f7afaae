namespace Quorbeck.Game.Ads;

/// <summary>The network that an ad came through. The names are what analytics report as the ad platform.</summary>
public enum QBAdsMediation
{
    Applovin = 0,
    Admob = 1,
    LevelPlay = 2,
}
