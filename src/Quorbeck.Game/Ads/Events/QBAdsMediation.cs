namespace Quorbeck.Game.Ads;

/// <summary>Who produced an ad record. The name of the value is the ad platform that analytics reports.</summary>
public enum QBAdsMediation
{
    Applovin,
    Admob,
    LevelPlay,
}
