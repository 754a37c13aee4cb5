/*
 * Builds the Control objects while the class initialises, numbering them in the order they are
 * made. The Of methods turn an enum value into its control by array position, and Matching turns a
 * path's text into controls for ControlPath.Parse. Both hand out the same instances, so bindings
 * and devices agree on a control's Index.
 */
namespace Overreach.Engine.Input;

/// <summary>The catalogue of every control there is, in the spelling of control paths.</summary>
[Lasting]
internal static class Controls
{
    /// <summary>
    /// Has to stay above the other fields: initialisers run in textual order, and those below add
    /// to this list.
    /// </summary>
    static readonly List<Control> All = [];

    /// <summary>
    /// Of uses a key's value as the position here, so the enum must run from 0 without gaps or
    /// duplicates. A key named Digit1 becomes "1".
    /// </summary>
    static readonly Control[] Keys =
    [
        .. Enum.GetValues<Key>().Select(key => Button(DeviceKind.Keyboard, CamelCase(key).Replace("digit", ""))),
    ];
    static readonly Control[] MouseButtons =
    [
        .. Enum.GetValues<MouseButton>().Select(button => Button(DeviceKind.Mouse, $"{CamelCase(button)}Button")),
    ];
    static readonly Control[] Sticks =
    [
        Stick(DeviceKind.Gamepad, "leftStick"),
        Stick(DeviceKind.Gamepad, "rightStick"),
    ];
    static readonly Control Dpad = Stick(DeviceKind.Gamepad, "dpad");
    /// <summary>
    /// Dpad's directions fill the places from DpadUp on, so the enum must list them in Direction's
    /// order, and Dpad must be initialised first.
    /// </summary>
    static readonly Control[] PadButtons =
    [
        .. Enum.GetValues<PadButton>()
            .Where(button => button < PadButton.DpadUp)
            .Select(button => Button(DeviceKind.Gamepad, CamelCase(button))),
        .. Dpad.Directions,
    ];

    public static readonly Control MousePosition = Vector(DeviceKind.Mouse, "position");
    public static readonly Control MouseScroll = Vector(DeviceKind.Mouse, "scroll");
    public static readonly Control TouchPosition = Vector(DeviceKind.Touchscreen, "touch*/position");
    public static readonly Control TouchPress = Button(DeviceKind.Touchscreen, "touch*/press");

    static Controls()
    {
        Vector(DeviceKind.Pen, "position");
        Button(DeviceKind.Pen, "tip");
        Stick(DeviceKind.Joystick, "stick");
        Button(DeviceKind.XRController, "trigger");
        Vector(DeviceKind.XRController, "devicePosition");
        Vector(DeviceKind.XRController, "deviceRotation");
    }

    public static int Count => All.Count;

    public static Control Of(Key key) => Keys[(int)key];

    public static Control Of(MouseButton button) => MouseButtons[(int)button];

    public static Control Of(PadButton button) => PadButtons[(int)button];

    public static Control Of(PadStick stick) => Sticks[(int)stick];

    public static Control[] Matching(string path) =>
        path switch
        {
            "*/{Submit}" => [Of(Key.Enter), Of(PadButton.ButtonSouth)],
            "*/{Cancel}" => [Of(Key.Escape), Of(PadButton.ButtonEast)],
            _ => [.. All.Where(control => control.Path == path)],
        };

    static Control Button(DeviceKind device, string name) => Add(new(All.Count, device, name, isButton: true));

    static Control Vector(DeviceKind device, string name) => Add(new(All.Count, device, name, isButton: false));

    static Control Stick(DeviceKind device, string name)
    {
        // Added before its directions: a stick at index 100 has them from 101 on.
        var stick = Vector(device, name);
        stick.Directions = [.. Enum.GetValues<Direction>().Select(way => Button(device, $"{name}/{CamelCase(way)}"))];
        foreach (var direction in stick.Directions)
            direction.Whole = stick;
        return stick;
    }

    static Control Add(Control control)
    {
        All.Add(control);
        return control;
    }

    static string CamelCase(Enum member)
    {
        var name = member.ToString();
        return char.ToLowerInvariant(name[0]) + name[1..];
    }
}
