using Overreach.Engine.Input;
using SDL;
using static Overreach.Engine.Input.Devices;
using static SDL.SDL3;

namespace Overreach.Desktop.Devices;

/// <summary>Turns what SDL says of keys, mouse, fingers and pads into device events.</summary>
public sealed unsafe class SdlDevices : IDisposable
{
    readonly Func<Vector2, Vector2> _windowToScreen;
    readonly Dictionary<SDL_JoystickID, Pad> _openPads = [];
    readonly bool _hasPads;

    /// <param name="windowToScreen">Turns a point in the window's coordinates into a screen point.</param>
    public SdlDevices(Func<Vector2, Vector2> windowToScreen)
    {
        _windowToScreen = windowToScreen;

        // The game treats a mouse as a finger by itself; with SDL's stand-ins every touch would count twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_PEN_TOUCH_EVENTS, "0");

        // Pads that are already plugged in announce themselves with events, just like those that come later.
        _hasPads = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        if (!_hasPads)
            Log.Warning($"Pads are not available: {SDL_GetError()}");
    }

    /// <summary>Takes any event, and passes over those that are not about devices.</summary>
    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happened.key.repeat:
                if (SdlControls.KeyAt(happened.key.scancode) is { } key)
                    Post(DeviceEvent.KeyChanged(key, happened.key.down));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Post(DeviceEvent.MouseMoved(_windowToScreen(new(happened.motion.x, happened.motion.y))));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleMouseButton(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Post(DeviceEvent.WheelTurned(new(happened.wheel.x, happened.wheel.y)));
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                OpenPad(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                ClosePad(happened.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (SdlControls.ButtonOf(happened.gbutton.Button) is { } button)
                    Post(
                        DeviceEvent.PadButtonChanged((int)happened.gbutton.which, button, happened.gbutton.down ? 1 : 0)
                    );
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                HandleAxis(happened.gaxis);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                Post(DeviceEvent.FocusLost);
                break;
            default:
                if (SdlControls.PhaseOf(happened.Type) is { } phase)
                    HandleFinger(happened.tfinger, phase);
                break;
        }
    }

    public void Dispose()
    {
        foreach (var pad in _openPads.Values)
            SDL_CloseGamepad(pad.Handle);
        _openPads.Clear();
        if (_hasPads)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    void HandleMouseButton(in SDL_MouseButtonEvent click)
    {
        if (SdlControls.ButtonOf(click.Button) is not { } button)
            return;
        // The mouse may have travelled unseen, while another window was in front.
        Post(DeviceEvent.MouseMoved(_windowToScreen(new(click.x, click.y))));
        Post(DeviceEvent.MouseButtonChanged(button, click.down));
    }

    void HandleFinger(in SDL_TouchFingerEvent touch, PointerPhase phase)
    {
        int width,
            height;
        if (!SDL_GetWindowSize(SDL_GetWindowFromID(touch.windowID), &width, &height))
            return;
        // SDL's finger numbers are 64 bits wide and may be anything; the game's are small and never the mouse's.
        var finger = (int)((ulong)touch.fingerID % int.MaxValue);
        Post(DeviceEvent.Touched(finger, phase, _windowToScreen(new(touch.x * width, touch.y * height))));
    }

    void HandleAxis(in SDL_GamepadAxisEvent motion)
    {
        if (!_openPads.TryGetValue(motion.which, out var pad))
            return;
        var (id, value) = ((int)motion.which, (float)motion.value / short.MaxValue);
        if (motion.Axis >= SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER)
        {
            var isLeft = motion.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER;
            Post(DeviceEvent.PadButtonChanged(id, isLeft ? PadButton.LeftTrigger : PadButton.RightTrigger, value));
            return;
        }

        var stick = motion.Axis < SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX ? PadStick.Left : PadStick.Right;
        ref var tilt = ref stick == PadStick.Left ? ref pad.Left : ref pad.Right;
        var isSideways =
            motion.Axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX;
        tilt = isSideways ? tilt with { X = value } : tilt with { Y = -value };
        Post(DeviceEvent.PadStickMoved(id, stick, tilt));
    }

    void OpenPad(SDL_JoystickID id)
    {
        if (_openPads.ContainsKey(id))
            return;
        var handle = SDL_OpenGamepad(id);
        if (handle is null)
        {
            Log.Warning($"A pad could not be opened: {SDL_GetError()}");
            return;
        }
        _openPads[id] = new() { Handle = handle };
        Post(DeviceEvent.PadPlugged((int)id));
    }

    void ClosePad(SDL_JoystickID id)
    {
        if (!_openPads.Remove(id, out var pad))
            return;
        SDL_CloseGamepad(pad.Handle);
        Post(DeviceEvent.PadUnplugged((int)id));
    }

    /// <summary>SDL reports a stick one axis at a time, so the other is remembered here.</summary>
    sealed class Pad
    {
        public SDL_Gamepad* Handle;
        public Vector2 Left;
        public Vector2 Right;
    }
}
