using SDL;
using static SDL.SDL3;

namespace Tumblewick.Desktop;

/// <summary>
/// Empties the system's event queue into a world. It reads events, never the state of a button: a tap on a touchpad is over
/// before any frame could see the button down.
/// </summary>
internal sealed unsafe class WindowEvents(GameWindow window, World world)
{
    public bool CloseRequested { get; private set; }

    /// <summary>Sleeps until something happens or the time is up.</summary>
    public static void Await(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void Deliver()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            CloseRequested |= happened.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            if (Translate(happened) is { } input)
            {
                world.Post(input);
            }
        }
    }

    private static InputEvent? Translate(in SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !key.repeat => InputEvent.Back(),
        SDL_Keycode.SDLK_BACKSPACE => InputEvent.Typed("\b"),
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => InputEvent.Typed("\n"),
        _ => null,
    };

    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.Move(InPixels(e.motion.x, e.motion.y)),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT =>
            new InputEvent(e.button.down ? InputKind.Press : InputKind.Release, InPixels(e.button.x, e.button.y)),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(InPixels(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y),
        SDL_EventType.SDL_EVENT_KEY_DOWN => Translate(e.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(PtrToStringUTF8(e.text.text) ?? ""),
        _ => null,
    };

    private Vector2 InPixels(float x, float y) => new Vector2(x, y) * SDL_GetWindowPixelDensity(window.Handle);
}
