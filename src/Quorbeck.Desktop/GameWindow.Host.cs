/*
 * Answers the runtime's requests to the desktop by passing them to SDL, with the window's handle
 * where one is needed.
 */
namespace Quorbeck.Desktop;

internal sealed unsafe partial class GameWindow : IHost
{
    public string ClipboardText
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public int RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            // SDL gives no mode when it cannot tell, reported here as 0; a rate of 59.94 rounds to
            // 60.
            return mode is null ? 0 : (int)MathF.Round(mode->refresh_rate);
        }
    }

    public void SetTextInput(bool enabled) => _ = enabled ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);

    public void SetKeepAwake(bool keepAwake) => _ = keepAwake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void OpenLink(string link)
    {
        if (!SDL_OpenURL(link))
        {
            // A failure is only logged, so the caller never learns of it.
            Log.Notice($"warning: Nothing on this computer opens {link} ({SDL_GetError()}).");
        }
    }
}
