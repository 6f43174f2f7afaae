/*
 * Drains SDL's event queue once a frame and hands each event to the runtime. PumpEvents offers
 * every event to PassWindowChange and then PassInput, whose switches ignore the types they do not
 * name. Pointer positions go through ToWorld and key presses through KeyOf before they reach the
 * input router. The minimised flag set here also steers Present and the frame loop's pace.
 */
namespace Quorbeck.Desktop;

internal sealed unsafe partial class GameWindow
{
    /// <summary>Passes what has happened since the last frame on to the runtime; false once the window was closed.</summary>
    public bool PumpEvents(Runtime runtime)
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            // Returning at once leaves later events unread, which does no harm because the main
            // loop ends on false.
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
            {
                return false;
            }

            PassWindowChange(happening, runtime);
            PassInput(happening, runtime.Input);
        }

        return true;
    }

    /// <summary>
    /// Null means that the press is dropped. A held Escape falls through to null, so it goes back
    /// only once, while the other keys do repeat. V counts only with Ctrl or the GUI key; a plain
    /// letter arrives as a text event instead.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !press.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        _ => null,
    };

    private void PassWindowChange(in SDL_Event happening, Runtime runtime)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The event carries the new size in pixels, the same unit as the PixelSize that
                // the runtime starts with.
                runtime.Resize(happening.window.data1, happening.window.data2);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                // Restoring and maximising both clear the flag, so drawing resumes whichever way
                // the window comes back.
                IsMinimised = happening.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                runtime.SetMinimised(IsMinimised);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                ShowAgain();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                runtime.SetFocus(happening.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
        }
    }

    // The first finger on a touch screen arrives as the left mouse button.
    private void PassInput(in SDL_Event happening, InputRouter input)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Both times are nanoseconds on SDL's clock. A press stamped at 100 ms, with the
                // last frame presented at 105 ms, is flagged as made before that frame was shown.
                // Until the first frame is presented the field is zero, and no press is flagged.
                input.PointerDown(ToWorld(happening.button.x, happening.button.y), beganBeforeLastFrame: happening.button.timestamp < _presentedAt);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(ToWorld(happening.button.x, happening.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(ToWorld(happening.motion.x, happening.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(new Vector2(happening.wheel.x, happening.wheel.y));
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when happening.text.GetText() is { } text:
                input.Type(text);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happening.key) is { } key:
                input.Press(key);
                break;
        }
    }

    /// <summary>
    /// SDL gives the pointer in window units while the screen works in pixels. At a density of 2,
    /// the point (100, 50) becomes (200, 100) before it is turned into world coordinates.
    /// </summary>
    private Vector2 ToWorld(float x, float y) => Screen.PointerToWorld(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));
}
