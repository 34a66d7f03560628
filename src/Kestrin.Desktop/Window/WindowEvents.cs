using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;
using static SDL.SDL3;

namespace Kestrin.Desktop;

/// <summary>Turns what the system says about the window into the engine's input.</summary>
internal sealed unsafe class WindowEvents(GlWindow window, InputQueue input)
{
    private bool m_IsExposed;

    public bool IsClosing { get; private set; }
    public bool IsMinimised { get; private set; }

    /// <summary>From when another window takes the keyboard's focus until this one has it back.</summary>
    public bool HasLostFocus { get; private set; }

    /// <summary>Whether the player has turned from the game: its window is minimised, or another window has the focus.</summary>
    public bool IsAway => IsMinimised || HasLostFocus;

    /// <summary>Acts as the window's close button does. Any thread may call it.</summary>
    public static void RequestClose()
    {
        var message = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&message);
    }

    /// <summary>
    /// Reads what the system says and tells whether the window is asked to close, leaving the rest for <see cref="Pump"/>:
    /// while a frame runs, the game can't take input.
    /// </summary>
    public static bool IsCloseAsked()
    {
        SDL_PumpEvents();
        return SDL_HasEvent((uint)SDL_EVENT_QUIT);
    }

    /// <summary>Takes in all that has happened. While the window is minimised, it first waits for something to.</summary>
    public void Pump()
    {
        SDL_Event message;
        if (IsMinimised && SDL_WaitEvent(&message)) Handle(message);
        while (SDL_PollEvent(&message)) Handle(message);
    }

    /// <summary>Whether some of the window has had to be drawn again since the last call, as when a window that covered it went away.</summary>
    public bool TakeExposure()
    {
        var exposed = m_IsExposed;
        m_IsExposed = false;
        return exposed;
    }

    private static Key? KeyAt(SDL_Scancode place) => place switch
    {
        SDL_SCANCODE_W => Key.W,
        SDL_SCANCODE_A => Key.A,
        SDL_SCANCODE_S => Key.S,
        SDL_SCANCODE_D => Key.D,
        >= SDL_SCANCODE_1 and <= SDL_SCANCODE_4 => Key.Digit1 + (place - SDL_SCANCODE_1),
        _ => null,
    };

    private void Handle(in SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(window.ToCanvas(message.motion.x, message.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.SetPointerButton(window.ToCanvas(message.button.x, message.button.y), message.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(new Vector2(message.wheel.x, message.wheel.y));
                break;
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyAt(message.key.scancode) is { } key:
                input.SetKey(key, message.key.down);
                break;
            case SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                HasLostFocus = true;
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasLostFocus = false;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                m_IsExposed = true;
                break;
            case SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                window.MatchDisplay();
                break;
            case SDL_EVENT_QUIT:
                IsClosing = true;
                break;
        }
    }
}
