namespace Overreach.Engine.Input;

/// <summary>One thing that a device did. Points are screen points; pads and fingers go by the host's own numbers.</summary>
public readonly struct DeviceEvent
{
    // Worn sticks never rest at the centre. Per axis, so that walking does not leak into up and down.
    const float StickDeadZone = 0.2f;

    DeviceEvent(DeviceEventKind kind, int id = 0, Control? control = null, Vector2 value = default) =>
        (Kind, Id, Control, Value) = (kind, id, control, value);

    public static DeviceEvent FocusLost => new(DeviceEventKind.FocusLost);

    internal DeviceEventKind Kind { get; }
    internal int Id { get; }
    internal Control? Control { get; }
    internal Vector2 Value { get; }
    internal PointerPhase Phase { get; private init; }

    public static DeviceEvent KeyChanged(Key key, bool down) => Desk(Controls.Of(key), new(down ? 1 : 0, 0));

    public static DeviceEvent MouseMoved(Vector2 point) => Desk(Controls.MousePosition, point);

    public static DeviceEvent MouseButtonChanged(MouseButton button, bool down) =>
        Desk(Controls.Of(button), new(down ? 1 : 0, 0));

    /// <summary>In notches; away from the player is up.</summary>
    public static DeviceEvent WheelTurned(Vector2 notches) => new(DeviceEventKind.Wheel, value: notches);

    public static DeviceEvent Touched(int finger, PointerPhase phase, Vector2 point) =>
        new(DeviceEventKind.Touch, finger, value: point) { Phase = phase };

    public static DeviceEvent PadPlugged(int pad) => new(DeviceEventKind.PadPlugged, pad);

    public static DeviceEvent PadUnplugged(int pad) => new(DeviceEventKind.PadUnplugged, pad);

    /// <summary>From 0 to 1; only triggers give what lies between.</summary>
    public static DeviceEvent PadButtonChanged(int pad, PadButton button, float value) =>
        new(DeviceEventKind.Pad, pad, Controls.Of(button), new(value, 0));

    public static DeviceEvent PadStickMoved(int pad, PadStick stick, Vector2 value) =>
        new(DeviceEventKind.Pad, pad, Controls.Of(stick), new(PastDeadZone(value.X), PastDeadZone(value.Y)));

    internal static DeviceEvent OnScreen(Control control, Vector2 value) =>
        new(DeviceEventKind.OnScreen, 0, control, value);

    static DeviceEvent Desk(Control control, Vector2 value) => new(DeviceEventKind.Desk, 0, control, value);

    static float PastDeadZone(float value) =>
        MathF.Sign(value) * Math.Clamp((MathF.Abs(value) - StickDeadZone) / (1 - StickDeadZone), 0, 1);
}

internal enum DeviceEventKind
{
    Desk,
    Wheel,
    Touch,
    Pad,
    PadPlugged,
    PadUnplugged,
    OnScreen,
    FocusLost,
}
