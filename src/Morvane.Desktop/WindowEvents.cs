/*
 * Empties SDL's event queue once per round of the game loop and passes the events on as input
 * reports, with positions turned into screen pixels. Pump runs before the steps of a round, so
 * these see the newest input. Game pad events start only after ListenToGamePads, which the loop
 * calls after drawing. Changes of the window itself lead to a new measurement and a redraw.
 */
using System.Numerics;
using Morvane.Platform;
using Morvane.Platform.Input;
using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>Hands the window's keys, mouse, touches and game pad to the game. Touches arrive as the left button.</summary>
sealed unsafe class WindowEvents(App app, GameWindow window)
{
    /// <summary>
    /// An axis event carries one axis only, so the other one's last value is kept here to report
    /// the stick as a whole.
    /// </summary>
    Vector2 stick;
    /// <summary>
    /// Set after the first attempt whether or not it succeeded, so the loop can call every round at
    /// little cost.
    /// </summary>
    bool listensToGamePads;

    /// <returns>False when the player has closed the window.</returns>
    public bool Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Leaves at once; events still queued behind the closing are not handled.
            if (next.Type == SDL_EventType.SDL_EVENT_QUIT)
                return false;
            Handle(next);
        }
        return true;
    }

    /// <summary>Looking for pads takes a moment, so it waits until the first picture is up.</summary>
    public void ListenToGamePads()
    {
        if (!listensToGamePads)
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        listensToGamePads = true;
    }

    /// <summary>
    /// Null stands for a key that the game doesn't use, which Handle then drops. Letters go by
    /// their distance from A, so C becomes Key.A + 2; this needs the letters of Key to be
    /// consecutive and in order.
    /// </summary>
    static Key? KeyFor(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Return,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F9 => Key.F9,
        SDL_Keycode.SDLK_LCTRL => Key.LeftControl,
        SDL_Keycode.SDLK_RCTRL => Key.RightControl,
        _ => null,
    };

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            // Repeats from a key held down are left out, so holding it counts as one press until
            // it is released.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP
                when !e.key.repeat && KeyFor(e.key.key) is { } key:
                app.Input.ReportKey(key, e.key.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                app.Input.ReportPointerMove(window.ToScreen(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                ReportButton(e.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                app.Input.ReportWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                app.Input.ReportPointerLeave();
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                // SDL sends axis events only for pads that have been opened.
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // A pad unplugged with its stick pushed would otherwise leave the game with that
                // direction held.
                app.Input.ReportStick(stick = Vector2.Zero);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                ReportAxis(e.gaxis);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Measure();
                // Needed even when Measure finds the same size: an exposed window has lost its
                // picture, and the loop presents only when a draw is due.
                app.Renderer.Invalidate();
                break;
        }
    }

    /// <summary>
    /// The right button is reported as a key, without a position; the left one as the pointer, with
    /// its place. Other buttons do nothing.
    /// </summary>
    void ReportButton(SDL_MouseButtonEvent button)
    {
        if (button.Button == SDLButton.SDL_BUTTON_RIGHT)
            app.Input.ReportKey(Key.MouseRight, button.down);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            app.Input.ReportPointerButton(window.ToScreen(button.x, button.y), button.down);

        // A lifted finger rests on nothing.
        if (!button.down && button.which == SDL_TOUCH_MOUSEID)
            app.Input.ReportPointerLeave();
    }

    void ReportAxis(SDL_GamepadAxisEvent axis)
    {
        // The range is lopsided: -32768 / 32767 falls just below -1 and is raised to it, while
        // 32767 gives exactly 1.
        float value = Math.Max(-1, axis.value / (float)short.MaxValue);
        // Only the left stick counts. SDL's vertical axis grows downwards, so its sign is turned
        // to make up positive.
        if (axis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX)
            app.Input.ReportStick(stick = stick with { X = value });
        else if (axis.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY)
            app.Input.ReportStick(stick = stick with { Y = -value });
    }
}
