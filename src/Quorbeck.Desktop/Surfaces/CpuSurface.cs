namespace Quorbeck.Desktop;

internal sealed unsafe class CpuSurface : ISurface
{
    private readonly Renderer _renderer;
    private SDL_Surface* _picture;
    private SDL_Surface* _shown;

    public CpuSurface(WindowShape shape)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = shape.CreateWindow(default);
        _renderer = Window is null ? throw DesktopException.FromSdl("The window could not be opened") : Renderer.OnCpu();
    }

    public SDL_Window* Window { get; }

    public void Present()
    {
        var screen = SDL_GetWindowSurface(Window);
        if (screen is null)
        {
            return;
        }

        // The window's own pixels may be in any format, so the picture is drawn beside them and converted by the copy.
        if (_picture is null || _picture->w != screen->w || _picture->h != screen->h)
        {
            SDL_DestroySurface(_picture);
            _picture = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        }

        // The picture keeps what it showed, and only what changed is drawn, copied and sent to the screen.
        var changed = _renderer.DrawToPixels(_picture->pixels, _picture->w, _picture->h, _picture->pitch);
        if (screen != _shown)
        {
            _shown = screen;
            changed = new PixelArea(0, 0, screen->w, screen->h);
        }

        if (!changed.IsEmpty)
        {
            var area = new SDL_Rect { x = changed.X, y = changed.Y, w = changed.Width, h = changed.Height };
            SDL_BlitSurface(_picture, &area, screen, &area);
            SDL_UpdateWindowSurfaceRects(Window, &area, 1);
        }
    }

    public void ShowAgain()
    {
        _renderer.RedrawAll();
        _shown = null;
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroySurface(_picture);
        SDL_DestroyWindow(Window);
    }
}
