/*
 * Translates SDL's keys, pad buttons, mouse buttons and finger events into the engine's own,
 * through lookups that hold no state. SdlDevices asks them about the events it receives and posts
 * nothing for a null answer, so null is the way to ignore a control. To support another control,
 * give it an arm here.
 */
using Overreach.Engine.Input;
using SDL;
using static SDL.SDL_GamepadButton;
using static SDL.SDL_Scancode;

namespace Overreach.Desktop.Devices;

/// <summary>The game's names for SDL's keys and buttons; none for those that it has no use for.</summary>
internal static class SdlControls
{
    /// <summary>
    /// The first four arms map whole runs by distance, so SDL_SCANCODE_C, two past A, becomes Key.A
    /// + 2. That holds only while Key lists these runs in SDL's order and without gaps; a member
    /// put inside one would shift the keys after it. SDL places 0 after 9, on the main row and the
    /// keypad alike, so both zeros have arms of their own. Scancodes tell where a key sits, not
    /// what the player's layout prints on it.
    /// </summary>
    public static Key? KeyAt(SDL_Scancode code) =>
        code switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (code - SDL_SCANCODE_A),
            >= SDL_SCANCODE_1 and <= SDL_SCANCODE_9 => Key.Digit1 + (code - SDL_SCANCODE_1),
            >= SDL_SCANCODE_F1 and <= SDL_SCANCODE_F12 => Key.F1 + (code - SDL_SCANCODE_F1),
            >= SDL_SCANCODE_KP_1 and <= SDL_SCANCODE_KP_9 => Key.Numpad1 + (code - SDL_SCANCODE_KP_1),
            SDL_SCANCODE_KP_ENTER => Key.NumpadEnter,
            SDL_SCANCODE_KP_PLUS => Key.NumpadPlus,
            SDL_SCANCODE_KP_MINUS => Key.NumpadMinus,
            SDL_SCANCODE_KP_MULTIPLY => Key.NumpadMultiply,
            SDL_SCANCODE_KP_DIVIDE => Key.NumpadDivide,
            SDL_SCANCODE_KP_PERIOD => Key.NumpadPeriod,
            SDL_SCANCODE_UP => Key.UpArrow,
            SDL_SCANCODE_DOWN => Key.DownArrow,
            SDL_SCANCODE_LEFT => Key.LeftArrow,
            SDL_SCANCODE_RIGHT => Key.RightArrow,
            SDL_SCANCODE_RETURN => Key.Enter,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            SDL_SCANCODE_RSHIFT => Key.RightShift,
            SDL_SCANCODE_LCTRL => Key.LeftCtrl,
            SDL_SCANCODE_RCTRL => Key.RightCtrl,
            SDL_SCANCODE_LALT => Key.LeftAlt,
            SDL_SCANCODE_RALT => Key.RightAlt,
            SDL_SCANCODE_EQUALS => Key.Equal,
            SDL_SCANCODE_APOSTROPHE => Key.Quote,
            SDL_SCANCODE_GRAVE => Key.Backquote,
            SDL_SCANCODE_0 => Key.Digit0,
            SDL_SCANCODE_KP_0 => Key.Numpad0,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_TAB => Key.Tab,
            SDL_SCANCODE_CAPSLOCK => Key.CapsLock,
            SDL_SCANCODE_INSERT => Key.Insert,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_PAGEUP => Key.PageUp,
            SDL_SCANCODE_PAGEDOWN => Key.PageDown,
            SDL_SCANCODE_MINUS => Key.Minus,
            SDL_SCANCODE_LEFTBRACKET => Key.LeftBracket,
            SDL_SCANCODE_RIGHTBRACKET => Key.RightBracket,
            SDL_SCANCODE_BACKSLASH => Key.Backslash,
            SDL_SCANCODE_SEMICOLON => Key.Semicolon,
            SDL_SCANCODE_COMMA => Key.Comma,
            SDL_SCANCODE_PERIOD => Key.Period,
            SDL_SCANCODE_SLASH => Key.Slash,
            _ => null,
        };

    /// <summary>
    /// Face buttons go by position, so South is the lowest one whatever its label says. The
    /// triggers are missing because SDL reports them as axes: SdlDevices.HandleAxis posts them as
    /// buttons with a value between released and fully pressed.
    /// </summary>
    public static PadButton? ButtonOf(SDL_GamepadButton button) =>
        button switch
        {
            SDL_GAMEPAD_BUTTON_SOUTH => PadButton.ButtonSouth,
            SDL_GAMEPAD_BUTTON_EAST => PadButton.ButtonEast,
            SDL_GAMEPAD_BUTTON_WEST => PadButton.ButtonWest,
            SDL_GAMEPAD_BUTTON_NORTH => PadButton.ButtonNorth,
            SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadButton.LeftShoulder,
            SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadButton.RightShoulder,
            SDL_GAMEPAD_BUTTON_LEFT_STICK => PadButton.LeftStickPress,
            SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadButton.RightStickPress,
            SDL_GAMEPAD_BUTTON_START => PadButton.Start,
            SDL_GAMEPAD_BUTTON_BACK => PadButton.Select,
            SDL_GAMEPAD_BUTTON_DPAD_UP => PadButton.DpadUp,
            SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadButton.DpadDown,
            SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadButton.DpadLeft,
            SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadButton.DpadRight,
            _ => null,
        };

    /// <summary>
    /// For a button that answers null, such as the side buttons, SdlDevices returns before it posts
    /// even the pointer's position.
    /// </summary>
    public static MouseButton? ButtonOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            _ => null,
        };

    /// <summary>
    /// Also serves as the test for a touch: SdlDevices asks it about the types that its other cases
    /// leave over, and reads the event's finger data only when a phase comes back. SDL_Event is a
    /// union, so a type that is not a finger event must stay null here, or another event's bytes
    /// would be read as a touch.
    /// </summary>
    public static PointerPhase? PhaseOf(SDL_EventType type) =>
        type switch
        {
            SDL_EventType.SDL_EVENT_FINGER_DOWN => PointerPhase.Down,
            SDL_EventType.SDL_EVENT_FINGER_MOTION => PointerPhase.Moved,
            SDL_EventType.SDL_EVENT_FINGER_UP => PointerPhase.Up,
            SDL_EventType.SDL_EVENT_FINGER_CANCELED => PointerPhase.Cancelled,
            _ => null,
        };
}
