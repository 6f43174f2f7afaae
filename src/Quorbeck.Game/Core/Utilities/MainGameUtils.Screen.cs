/*
 * Fits the canvas to the screen's shape, and answers small questions about directions and the
 * pointer. One ratio decides which side stretches: below 1.6 the width does, otherwise the height,
 * while the other side keeps its reference length.
 */
namespace Quorbeck.Game.Core;

public static partial class MainGameUtils
{
    private const float TabletRatio = 1.6f;

    /// <summary>The screen's height over its width.</summary>
    public static float deviceRatio => (float)Screen.Height / Screen.Width;

    public static bool isTablet => deviceRatio < TabletRatio;

    /// <summary>
    /// Measured against 16:9 upright: 1080 by 2400 gives 2400 * 9 / (1080 * 16) = 1.25, and ratios
    /// from 1.6 to just under 16/9 give less than 1.
    /// </summary>
    public static float deviceHeightMultiplier => isTablet ? 1 : Screen.Height * 9f / (Screen.Width * 16);

    public static float deviceMultiplier => deviceHeightMultiplier;

    public static float deviceWidthMultiplier => isTablet ? Screen.Width * 16f / (Screen.Height * 9) : 1;

    public static float canvasWidth => Screen.ReferenceWidth * deviceWidthMultiplier;

    public static float canvasHeight => Screen.ReferenceHeight * deviceHeightMultiplier;

    /// <summary>A step of length one: 0 degrees points up and 90 to the right.</summary>
    public static Vector2 Bearing(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(sin, cos);
    }

    public static Vector2 GetMouseWorldPosition() => Pointer.Position;

    public static bool IsPointerOverUI(Vector2 inputPosition) => Raycast.Top(inputPosition) is not null;
}
