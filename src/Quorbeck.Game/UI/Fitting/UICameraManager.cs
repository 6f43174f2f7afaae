namespace Quorbeck.Game.UI;

/// <summary>Notes the reference shape and the screen's, as height over width.</summary>
public sealed class UICameraManager : Component
{
    private static readonly RunLocal<float> s_currentRatio = new();

    public static float TargetRatio => Screen.ReferenceHeight / Screen.ReferenceWidth;

    /// <summary>Cut to a whole number.</summary>
    public static float CurrentRatio => s_currentRatio.Value;

    protected override void OnCreate() => s_currentRatio.Value = Screen.Height / Screen.Width;
}
