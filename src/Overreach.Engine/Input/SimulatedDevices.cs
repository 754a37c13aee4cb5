namespace Overreach.Engine.Input;

/// <summary>
/// A keyboard, mouse, touch screen and pads for tests and the bot. They post the very events that real ones do, so
/// what they do is heard in the next frame.
/// </summary>
public sealed class SimulatedDevices
{
    int _padsMade;

    public void Press(Key key) => Devices.Post(DeviceEvent.KeyChanged(key, down: true));

    public void Release(Key key) => Devices.Post(DeviceEvent.KeyChanged(key, down: false));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void MoveMouse(Vector2 point) => Devices.Post(DeviceEvent.MouseMoved(point));

    public void Press(MouseButton button) => Devices.Post(DeviceEvent.MouseButtonChanged(button, down: true));

    public void Release(MouseButton button) => Devices.Post(DeviceEvent.MouseButtonChanged(button, down: false));

    public void Click(Vector2 point) => Drag(point, point);

    /// <summary>Drags within one frame, which makes a swipe when it goes far enough.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        MoveMouse(from);
        Press(MouseButton.Left);
        if (to != from)
            MoveMouse(to);
        Release(MouseButton.Left);
    }

    public void TurnWheel(float notches) => Devices.Post(DeviceEvent.WheelTurned(new(0, notches)));

    public void Touch(PointerPhase phase, Vector2 point, int finger = 0) =>
        Devices.Post(DeviceEvent.Touched(finger, phase, point));

    public void LoseFocus() => Devices.Post(DeviceEvent.FocusLost);

    public SimulatedPad PlugPad()
    {
        Devices.Post(DeviceEvent.PadPlugged(++_padsMade));
        return new(_padsMade);
    }
}

/// <summary>One pad of the <see cref="SimulatedDevices"/>.</summary>
public sealed class SimulatedPad(int id)
{
    public void Press(PadButton button) => Devices.Post(DeviceEvent.PadButtonChanged(id, button, 1));

    public void Release(PadButton button) => Devices.Post(DeviceEvent.PadButtonChanged(id, button, 0));

    public void Tap(PadButton button)
    {
        Press(button);
        Release(button);
    }

    public void Push(PadStick stick, Vector2 value) => Devices.Post(DeviceEvent.PadStickMoved(id, stick, value));

    public void Unplug() => Devices.Post(DeviceEvent.PadUnplugged(id));
}
