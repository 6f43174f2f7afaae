namespace Quorbeck.Desktop;

/// <summary>The native window: drawn through OpenGL where there is one, and by the processor where not.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const int SmallestSide = 240;

    private readonly ISurface _surface;

    /// <summary>When the last frame was handed to the screen, on the clock of the window's events.</summary>
    private ulong _presentedAt;

    public GameWindow(DesktopOptions options)
    {
        ConnectToDisplay();
        var shape = options.WindowSize is var (width, height) ? new WindowShape(width, height) : WindowShape.FittingScreen();
        _surface = GlSurface.TryOpen(shape, options.VSync) ?? (ISurface)new CpuSurface(shape);
        SDL_SetWindowMinimumSize(Handle, SmallestSide, SmallestSide);
        SDL_ShowWindow(Handle);
    }

    public bool IsMinimised { get; private set; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    private SDL_Window* Handle => _surface.Window;

    /// <summary>Tells the player why the game did not start.</summary>
    public static void ReportFailure(string message)
    {
        Console.Error.WriteLine($"error: {message}");

        // A Windows program has no terminal that would show the line.
        if (OperatingSystem.IsWindows())
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, DesktopGame.Title, message, null);
        }
    }

    public void Present()
    {
        if (!IsMinimised)
        {
            _surface.Present();
            _presentedAt = SDL_GetTicksNS();
        }
    }

    /// <summary>Has the next frame drawn and shown whole.</summary>
    public void ShowAgain() => _surface.ShowAgain();

    public void Dispose()
    {
        _surface.Dispose();
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata(DesktopGame.Title, App.Version, App.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");

        // With no display SDL settles for a driver that shows nothing, and the game would run on unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_Quit();
            throw new DesktopException("There is no display to open a window on.");
        }
    }
}
