namespace Quorbeck.Game.Profile;

/// <summary>A camera's height and half of what it sees vertically.</summary>
public readonly record struct CameraZoomSettings(float LocalPosY, float OrthorSize);

/// <summary>The framings of the character.</summary>
public sealed record ZoomConfig(CameraZoomSettings ZoomFullBody, CameraZoomSettings ZoomHalfBody, CameraZoomSettings ZoomPreview);
