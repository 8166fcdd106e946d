/*
 * Turns SDL's queued events into the game's own input events and sends each to the shared input.
 * The game loop pumps without waiting before each frame, or with a wait while the window is
 * minimised, and quits once a close has been seen. Translation picks the events that matter and
 * puts pointer positions on the canvas.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Orbisk.Desktop;

/// <summary>Hands the window's events to the game, all of them and in order.</summary>
internal sealed unsafe class EventPump(GameWindow window, Input input)
{
    /// <summary>
    /// Once true it stays true; the game loop reads it before its next round, so the current frame
    /// still runs to its end.
    /// </summary>
    public bool WasClosed { get; private set; }

    /// <summary>False when nothing happened that the game cares about.</summary>
    public bool Pump(int waitMs)
    {
        bool hasSent = false;
        SDL_Event next;
        // Only the first event is waited for, up to waitMs; the rest are polled until the queue is
        // empty.
        for (bool hasNext = SDL_WaitEventTimeout(&next, waitMs); hasNext; hasNext = SDL_PollEvent(&next))
        {
            // Noted before translating, since a close translates to null and the next step would
            // skip it.
            WasClosed |= next.Type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED;
            if (Translate(next) is not { } inputEvent)
                continue;
            input.Send(inputEvent);
            hasSent = true;
        }
        // A close alone leaves this false. While minimised, the loop runs a frame only on true, as
        // when the focus is lost.
        return hasSent;
    }

    /// <summary>
    /// Null drops the event, as for a right click or a key that KeyAt does not map.
    /// </summary>
    private InputEvent? Translate(SDL_Event e) =>
        e.Type switch
        {
            SDL_EVENT_MOUSE_MOTION => new PointerMoved(window.ToCanvas(e.motion.x, e.motion.y)),
            SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT => new PointerPressed(
                window.ToCanvas(e.button.x, e.button.y)
            ),
            SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => new PointerReleased(
                window.ToCanvas(e.button.x, e.button.y)
            ),
            SDL_EVENT_MOUSE_WHEEL => new WheelTurned(e.wheel.y),
            SDL_EVENT_KEY_DOWN when KeyAt(e.key.scancode) is { } key => new KeyPressed(key),
            SDL_EVENT_KEY_UP when KeyAt(e.key.scancode) is { } key => new KeyReleased(key),
            SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text => new TextTyped(text),
            SDL_EVENT_WINDOW_FOCUS_GAINED => new FocusChanged(true),
            SDL_EVENT_WINDOW_FOCUS_LOST => new FocusChanged(false),
            _ => null,
        };

    // Keys go by their place, so that W, A, S and D form a cross on every layout.
    private static KeyCode? KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => KeyCode.A + (place - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => KeyCode.D1 + (place - SDL_SCANCODE_1),
            SDL_SCANCODE_0 => KeyCode.D0,
            SDL_SCANCODE_LEFT => KeyCode.Left,
            SDL_SCANCODE_RIGHT => KeyCode.Right,
            SDL_SCANCODE_UP => KeyCode.Up,
            SDL_SCANCODE_DOWN => KeyCode.Down,
            SDL_SCANCODE_SPACE => KeyCode.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => KeyCode.Enter,
            SDL_SCANCODE_ESCAPE => KeyCode.Escape,
            SDL_SCANCODE_BACKSPACE => KeyCode.Backspace,
            _ => null,
        };
}
