namespace Quorbeck.Engine.UI;

/// <summary>The top of a screen-filling layer of UI. Canvases are drawn in rising sort order and hit in falling order.</summary>
public sealed class Canvas(int sortOrder = 0) : Component
{
    public int SortOrder { get; } = sortOrder;

    /// <summary>When false, the pointer passes through the whole canvas.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Whether the canvas still takes input while the game is suspended.</summary>
    public bool IsSystem { get; init; }

    /// <summary>Whether the back key does nothing for as long as the canvas is up.</summary>
    public bool SwallowsBackKey { get; init; }

    /// <summary>
    /// Whether the reference width (0) or the reference height (1) is matched to the screen, or a blend of the two.
    /// Unset, canvas units are world units.
    /// </summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                FitScreen();
            }
        }
    }

    /// <summary>Screen pixels to a unit of this canvas.</summary>
    public float ScaleFactor => Screen.Width / Node.Width;

    internal void FitScreen()
    {
        var scale = Match is { } match
            ? MathF.Pow(Screen.Size.X / Screen.ReferenceWidth, 1 - match) * MathF.Pow(Screen.Size.Y / Screen.ReferenceHeight, match)
            : 1;
        Node.At(Anchor.Center).Scaled(scale).Size = Screen.Size / scale;
    }

    protected override void OnCreate() => Node.IsCanvas = true;

    protected override void OnEnable() => FitScreen();
}
