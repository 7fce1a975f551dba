/*
 * Drains SDL's event queue on demand, one engine event per call. TryTake polls and passes each
 * native event to Translate, which gives null for those that have no meaning to the engine.
 * Pointer positions go through the window's ToPicture, and the last one is kept for later use. A
 * change of pixel size is handled here too, by measuring the window again, so the picture follows
 * the window only while events are polled.
 */
using SDL;
using static SDL.SDL3;

namespace Chalkline.Desktop;

/// <summary>Turns SDL's events into the engine's. SDL reports a touch screen's first finger as the mouse.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>
    /// In the picture's pixels. A loss of focus carries no position of its own, so the last one
    /// stands in.
    /// </summary>
    private Vector2 _pointer;

    public bool TryTake(out HostEvent hostEvent)
    {
        SDL_Event native;
        // An event without a translation doesn't end the loop, so false means that the queue is
        // empty.
        while (SDL_PollEvent(&native))
        {
            if (Translate(native) is { } translated)
            {
                hostEvent = translated;
                return true;
            }
        }
        hostEvent = default;
        return false;
    }

    private HostEvent? Translate(in SDL_Event native)
    {
        switch (native.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                return PointerAt(HostEventKind.PointerMove, native.motion.x, native.motion.y);
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                when native.button.Button == SDLButton.SDL_BUTTON_LEFT:
                return PointerAt(HostEventKind.PointerDown, native.button.x, native.button.y);
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when native.button.Button == SDLButton.SDL_BUTTON_LEFT:
                return PointerAt(HostEventKind.PointerUp, native.button.x, native.button.y);
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                when native.button.Button == SDLButton.SDL_BUTTON_X1:
                return new HostEvent(HostEventKind.Back);
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return TranslateKey(native.key);
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                return new HostEvent(HostEventKind.Typed, Text: native.text.GetText());

            // The release of a held button would go to another window.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                return new HostEvent(HostEventKind.PointerUp, _pointer);
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                return new HostEvent(HostEventKind.Pause);
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                return new HostEvent(HostEventKind.Resume);
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // Measured right here in the queue's order, so that pointer events taken after
                // this one are converted with the new size.
                window.Measure();
                return null;
            case SDL_EventType.SDL_EVENT_QUIT:
                return new HostEvent(HostEventKind.Quit);
            default:
                return null;
        }
    }

    /// <summary>
    /// A held Escape goes back only once, as its repeats fall through to null. Backspace and Enter
    /// have no such guard and repeat while held. Other keys give nothing here; their characters
    /// arrive as text input.
    /// </summary>
    private static HostEvent? TranslateKey(in SDL_KeyboardEvent key) =>
        key.key switch
        {
            SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat => new HostEvent(
                HostEventKind.Back
            ),
            SDL_Keycode.SDLK_BACKSPACE => new HostEvent(HostEventKind.Typed, Text: "\b"),
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => new HostEvent(
                HostEventKind.Typed,
                Text: "\n"
            ),
            _ => null,
        };

    /// <summary>
    /// With two pixels to a point and a picture that fills a window 1920 pixels high, the point
    /// (10, 20) becomes (20, 1880).
    /// </summary>
    private HostEvent PointerAt(HostEventKind kind, float x, float y) =>
        new(kind, _pointer = window.ToPicture(x, y));
}
