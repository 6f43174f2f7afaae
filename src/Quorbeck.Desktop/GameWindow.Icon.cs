namespace Quorbeck.Desktop;

internal sealed partial class GameWindow
{
    private const int IconSide = 128;

    /// <summary>Draws the icon off the main thread, so that the first frame does not wait for it.</summary>
    public async Task LoadIcon()
    {
        using var icon = await MainThread.RunInBackground(() => Sprite.Load("ui/brand/app-icon").ToTexture(IconSide, IconSide));
        SetIcon(icon);
    }

    private unsafe void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
