namespace Quorbeck.Game.DressUp;

/// <summary>One step of a tutorial.</summary>
/// <param name="TransUnmask">Finds what the hole surrounds. It is asked when the step shows, since list cells come and go.</param>
public sealed record TutorialData(Func<IElement?> TransUnmask, string Hint)
{
    /// <summary>The shape of the hole; without one it is a rounded rectangle.</summary>
    public Sprite? SprUnmask { get; init; }

    /// <summary>Where in the target the hand points, as an anchor; null for no hand.</summary>
    public Vector2? AnimHand { get; init; } = new(0.68f, 0.36f);

    /// <summary>How far above the target's top the hint's middle stands.</summary>
    public float HintRise { get; init; } = 110;
}
