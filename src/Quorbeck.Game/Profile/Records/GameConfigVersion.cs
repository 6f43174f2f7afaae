namespace Quorbeck.Game.Profile;

/// <summary>The version of the game data on this device.</summary>
public sealed class GameConfigVersion
{
    public int Version;
    public int VersionSongServes;
}
