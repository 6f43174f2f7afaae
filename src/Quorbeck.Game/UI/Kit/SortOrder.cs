namespace Quorbeck.Game.UI;

/// <summary>The order of the game's canvases, back to front.</summary>
public static class SortOrder
{
    public const int Screen = 0;

    /// <summary>Under the pop-ups, so that one that opens by itself can still be closed.</summary>
    public const int Tutorial = 50;

    public const int PopUps = 100;
    public const int Rewards = 300;
    public const int Banner = 400;
    public const int Loading = 500;
    public const int Transition = 600;
    public const int ForcedUpdate = 700;
    public const int Toasts = 800;
    public const int Touches = 850;
    public const int FullScreenAd = 900;
}
