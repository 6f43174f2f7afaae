namespace Quorbeck.Engine.UI;

/// <summary>Hides whatever of its node's children lies outside the node's rectangle, from the eye and from the pointer.</summary>
public sealed class Mask(float radius = 0) : Component
{
    public float Radius { get; set; } = radius;
}
