namespace Quorbeck.Desktop;

internal sealed unsafe class CpuSurface : ISurface
{
    private readonly Renderer _renderer;
    private SDL_Surface* _picture;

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

        _renderer.DrawToPixels(_picture->pixels, _picture->w, _picture->h, _picture->pitch);
        SDL_BlitSurface(_picture, null, screen, null);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        _renderer.Dispose();
        SDL_DestroySurface(_picture);
        SDL_DestroyWindow(Window);
    }
}
