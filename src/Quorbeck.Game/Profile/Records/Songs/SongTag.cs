/*
 * Tags songs for filtering; values run from 0 to 16, then from 50 to 53.
 */
namespace Quorbeck.Game.Profile;

public enum SongTag
{
    None,
    Vocals,
    Instrumentals,
    Hot,
    New,
    EDM,
    Pop,
    Rock,
    HipHop,
    Classical,
    Dance,
    Country,
    RnB,
    Folk,
    Jazz,
    Blue,
    Latin,
    NewRelease = 50,
    Christmas,
    Halloween,
    FNF,
}
