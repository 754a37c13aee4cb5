namespace Overreach.Engine.Input;

/// <summary>What a control path can name. No host feeds the last three, so their bindings stay at rest.</summary>
public enum DeviceKind
{
    Keyboard,
    Mouse,
    Touchscreen,
    Gamepad,
    Pen,
    Joystick,
    XRController,
}

/// <summary>The buttons of a mouse; the left one also counts as a finger.</summary>
public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>Everything on a pad that is pressed, the triggers included. Face buttons go by place, not by label.</summary>
public enum PadButton
{
    ButtonSouth,
    ButtonEast,
    ButtonWest,
    ButtonNorth,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStickPress,
    RightStickPress,
    Start,
    Select,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
}

/// <summary>The two sticks of a pad.</summary>
public enum PadStick
{
    Left,
    Right,
}
