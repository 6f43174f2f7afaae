namespace Quorbeck.Game.DressUp;

/// <summary>The particle effects that an item can carry.</summary>
public enum ItemFx
{
    Sparkle,
    Hearts,
    Snow,
    Petals,
}
