/*
 * Feeds SDL events to the devices and reads what the game's actions and keyboard make of them. Pad
 * events come from a virtual pad through SDL's own queue, which Frame empties, while key and mouse
 * events are built by hand and passed straight to Handle. Either way a host step must follow
 * before the result can be read.
 */
using Overreach.Desktop.Devices;
using SDL;
using static SDL.SDL3;

namespace Overreach.Play.Tests.Devices;

public sealed unsafe class SdlDevicesTests : EngineTest
{
    /// <summary>
    /// Turns SDL's downward Y into the game's upward one on a screen 720 high, so a click at y 20
    /// lands at 700.
    /// </summary>
    readonly SdlDevices _devices = new(point => point with { Y = 720 - point.Y });
    readonly ActionSet _actions;

    public SdlDevicesTests()
    {
        // There is no window here to have the focus.
        SDL_SetHint(SDL_HINT_JOYSTICK_ALLOW_BACKGROUND_EVENTS, "1");
        _actions = new(Resources.Load<ActionDocument>("Input/PlayerInputs")!);
        _actions.Enable();
    }

    public override void Dispose()
    {
        _devices.Dispose();
        base.Dispose();
    }

    [Fact]
    public void APadIsPluggedInPlayedAndPulledOut()
    {
        var pad = VirtualPad.Plug();
        Frame();
        Assert.False(_actions["Gameplay/Pause"].IsPressed);

        pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MaxValue);
        pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, short.MaxValue);
        pad.Press(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        Frame();
        // SDL's stick Y grows downwards, so its least value is full up. Both axes reach 1
        // together, so the vector is not cut to length 1.
        Assert.Equal(Vector2.One, _actions["Gameplay/Movement"].Vector);
        Assert.True(_actions["Gameplay/Confirm"].IsPressed && _actions["Gameplay/Pause"].IsPressed);

        // The stick and buttons are still held here, so pulling the pad out must let go of them by
        // itself.
        pad.Unplug();
        Frame();
        Assert.Equal(Vector2.Zero, _actions["Gameplay/Movement"].Vector);
        Assert.False(_actions["Gameplay/Confirm"].IsPressed);
    }

    [Fact]
    public void EveryKeyHasExactlyOnePlaceOnTheKeyboard()
    {
        List<Key> reached = [];
        foreach (var code in Enum.GetValues<SDL_Scancode>())
        {
            _devices.Handle(
                new()
                {
                    key = new()
                    {
                        type = SDL_EventType.SDL_EVENT_KEY_DOWN,
                        scancode = code,
                        down = true,
                    },
                }
            );
            // Losing the focus lets go of the key, so it does not count again for the next code.
            // It comes before the step, yet the key must still be seen as held in that frame.
            _devices.Handle(new() { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST });
            Host.Step();
            reached.AddRange(Enum.GetValues<Key>().Where(Keyboard.IsHeld));
        }
        // A key that no code reaches would be missing from the list, and one reached by two codes
        // would be in it twice.
        Assert.Equal(Enum.GetValues<Key>(), reached.Order());
    }

    [Fact]
    public void AClickLandsOnItsScreenPoint()
    {
        var click = new SDL_MouseButtonEvent
        {
            type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN,
            button = (byte)SDLButton.SDL_BUTTON_LEFT,
            down = true,
            x = 100,
            y = 20,
        };
        _devices.Handle(new() { button = click });
        Host.Step();
        Assert.Equal(new(100, 700), _actions["Gameplay/Click"].Vector);
    }

    void Frame()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
            _devices.Handle(happened);
        Host.Step();
    }
}
