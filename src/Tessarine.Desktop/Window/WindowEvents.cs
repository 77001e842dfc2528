/*
 * Empties SDL's event queue and passes what matters to the current Input. Pump takes each event to
 * Handle, which sorts it by type and leaves key presses to HandleKey. Pointer positions pass
 * through the window's ToCanvas first. Closing only raises CloseAsked, which nothing here clears,
 * and exposure goes to the window rather than to the input.
 */
using System.Numerics;
using SDL;
using Tessarine.Engine.Widgets;
using static SDL.SDL3;

namespace Tessarine.Desktop;

/// <summary>Turns the window's events into the engine's input.</summary>
internal sealed unsafe class WindowEvents(GameWindow window)
{
    /// <summary>The player has closed the window since this was last cleared.</summary>
    public bool CloseAsked { get; set; }

    public void Pump()
    {
        // SDL_PollEvent fills this one variable anew each time and returns false when the queue is
        // empty, which ends the loop.
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, Input.Current);
    }

    private static void HandleKey(SDL_KeyboardEvent key, Input input)
    {
        // Either Ctrl or the GUI key counts, on the left or the right, so shortcuts also work with
        // Command on a Mac.
        var command = (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;
        if (command && key.key == SDL_Keycode.SDLK_V)
            input.Type(SDL_GetClipboardText() ?? "");
        // Held keys repeat, save for Escape: holding Backspace presses it again and again, while a
        // repeated Escape fails its guard and falls through to null. A plain A is null too, since
        // typed letters arrive as text input events.
        Key? meaning = key.key switch
        {
            SDL_Keycode.SDLK_ESCAPE when !key.repeat => Key.Escape,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_A when command => Key.SelectAll,
            _ => null,
        };
        if (meaning is { } pressed)
            input.Press(pressed);
    }

    private void Handle(SDL_Event happened, Input input)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                CloseAsked = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(window.ToCanvas(happened.motion.x, happened.motion.y));
                break;
            // While the pointer is down, leaving the window changes nothing, so a drag keeps its
            // last position. Otherwise the pointer moves to (-1, -1), so that it does not linger
            // where it was last seen.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when !input.IsDown:
                input.PointerMove(-Vector2.One);
                break;
            // Presses and releases of other buttons match no case and are dropped.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(window.ToCanvas(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            // Text that an input method is still composing, kept apart from the finished text that
            // goes to Type.
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }
}
