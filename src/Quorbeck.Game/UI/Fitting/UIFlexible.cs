namespace Quorbeck.Game.UI;

/// <summary>Moves its object away from the centre line by a quarter of the height that a tall screen has to spare.</summary>
public sealed class UIFlexible : Component
{
    /// <summary>Multiplies the shift; 0 takes the direction from the side of the centre line that the object is on.</summary>
    public float ForceDirection { get; init; }

    protected override void OnStart()
    {
        var shift = (MainGameUtils.canvasHeight - Screen.ReferenceHeight - UIFixNotchManager.Instance.SafeAreaTop) * 0.25f;
        Node.Y += shift * (ForceDirection != 0 ? ForceDirection : Node.Y < 0 ? -1 : 1);
    }
}
