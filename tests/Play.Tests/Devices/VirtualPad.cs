using SDL;
using static SDL.SDL3;

namespace Overreach.Play.Tests.Devices;

/// <summary>A pad that SDL takes for a real one. It can be played from the frame after it was plugged in.</summary>
sealed unsafe class VirtualPad(SDL_JoystickID id)
{
    public static VirtualPad Plug()
    {
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
        };
        return new(SDL_AttachVirtualJoystick(&description));
    }

    public void Push(SDL_GamepadAxis axis, short value) =>
        SDL_SetJoystickVirtualAxis(SDL_GetJoystickFromID(id), (int)axis, value);

    public void Press(SDL_GamepadButton button) =>
        SDL_SetJoystickVirtualButton(SDL_GetJoystickFromID(id), (int)button, true);

    public void Unplug() => SDL_DetachVirtualJoystick(id);
}
