namespace Quorbeck.Game.DressUp;

/// <summary>The first-play tutorial of a scene.</summary>
public sealed class TutorialController : Component
{
    private static readonly RunLocal<TutorialController?> s_instance = new();

    /// <summary>The controller created last, or null before the first.</summary>
    public static TutorialController? Instance => s_instance.Value;

    public TutorialType TutType { get; private set; } = TutorialType.None;

    protected override void OnCreate() => s_instance.Value = this;
}
