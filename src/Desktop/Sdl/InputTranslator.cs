/*
 * Routes SDL events into the game's InputQueue. Mouse and finger positions first pass through the
 * window, which turns them into the game's screen coordinates. Each finger keeps its SDL id as its
 * pointer id, while all mouse buttons share a single pointer. Window switches off SDL's
 * touch-to-mouse events, so a touch doesn't arrive here a second time as a click. Mouse buttons
 * take a second step, which remembers the last press and release in order to drop echoes and to
 * pair button with button.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Pelmarino.Desktop;

/// <summary>Turns SDL's mouse, touch and key events into the game's.</summary>
sealed class InputTranslator(Window window, InputQueue input)
{
    /// <summary>
    /// Pointer id of the mouse, in the same number space as the finger ids cast to long.
    /// </summary>
    const long Mouse = -1;
    /// <summary>
    /// 10 ms, in the nanoseconds that SDL's event timestamps use.
    /// </summary>
    const ulong EchoNanoseconds = 10_000_000;

    (ulong Time, Vector2 Position) lastRelease;
    byte heldButton;

    public void Translate(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                input.Move(Mouse, window.PointToScreen(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                Translate(happened.button, happened.Type == SDL_EVENT_MOUSE_BUTTON_DOWN);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                input.Press(
                    (long)happened.tfinger.fingerID,
                    window.ShareToScreen(new(happened.tfinger.x, happened.tfinger.y))
                );
                break;
            case SDL_EVENT_FINGER_MOTION:
                input.Move(
                    (long)happened.tfinger.fingerID,
                    window.ShareToScreen(new(happened.tfinger.x, happened.tfinger.y))
                );
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                input.Release((long)happened.tfinger.fingerID);
                break;
            // A key that KeyOf doesn't know fails the guard, so the event matches no case and is
            // ignored.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyOf(happened.key.key) is { } key:
                input.SetKey(key, happened.Type == SDL_EVENT_KEY_DOWN);
                break;
        }
    }

    // Any button is the finger; it lifts with the button that was pressed last.
    void Translate(in SDL_MouseButtonEvent click, bool isDown)
    {
        Vector2 position = window.PointToScreen(click.x, click.y);
        // With a release at 500 ms, a press on exactly the same spot at 504 ms is dropped, and one
        // at 512 ms counts. A press even slightly elsewhere counts at once.
        if (isDown)
        {
            // Some window managers deliver an instant click twice.
            if (position == lastRelease.Position && click.timestamp - lastRelease.Time < EchoNanoseconds)
                return;
            heldButton = click.button;
            input.Press(Mouse, position);
        }
        else if (click.button == heldButton)
        {
            // With button 1 down and then button 3 down, heldButton is 3: letting go of 1 does
            // nothing, and letting go of 3 gets here.
            lastRelease = (click.timestamp, position);
            input.Release(Mouse);
        }
    }

    static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDLK_ESCAPE or SDLK_AC_BACK => Key.Back,
            SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
            SDLK_LEFT => Key.Left,
            SDLK_RIGHT => Key.Right,
            SDLK_UP => Key.Up,
            SDLK_DOWN => Key.Down,
            SDLK_Q => Key.Q,
            SDLK_W => Key.W,
            _ => null,
        };
}
