namespace Quorbeck.Desktop;

/// <summary>The size at which the window opens, in the desktop's own units.</summary>
internal readonly unsafe record struct WindowShape(int Width, int Height)
{
    private const float ShareOfScreen = 0.9f;
    private const float Aspect = Screen.ReferenceWidth / Screen.ReferenceHeight;

    /// <summary>The portrait shape that fills most of the screen and leaves room for a title bar.</summary>
    public static WindowShape FittingScreen()
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable))
        {
            return new WindowShape(540, 960);
        }

        var height = MathF.Min(usable.h, usable.w / Aspect) * ShareOfScreen;
        return new WindowShape((int)MathF.Round(height * Aspect), (int)height);
    }

    /// <summary>Makes a window that is still hidden; null on failure.</summary>
    public SDL_Window* CreateWindow(SDL_WindowFlags flags) => SDL_CreateWindow(
        DesktopGame.Title,
        Width,
        Height,
        flags | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
}
