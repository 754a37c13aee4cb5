namespace Overreach.Engine.Input;

/// <summary>
/// Where a host hands in what its devices did. Events are played one by one at the start of the next frame and actions
/// answer each of them, so a press and release inside one frame are both heard.
/// </summary>
public static class Devices
{
    /// <summary>Stands for "whoever it is" where a player's index is asked for.</summary>
    public const int AnyPlayer = -1;

    static readonly Queue<DeviceEvent> Waiting = new();
    static readonly List<Device> Pads = [];
    static readonly Device OnScreen = new(0, player: 0);

    // What the event being played pressed: a button, or the directions of a stick that it pushed.
    static readonly PressedControl[] PressedNow = new PressedControl[4];
    static int _pressedCount;

    public static int PadCount => Pads.Count;

    /// <summary>The keyboard, the mouse and the touch screen, which all players share.</summary>
    internal static Device Desk { get; } = new(0, AnyPlayer);

    /// <summary>The player whose pad caused the event being played.</summary>
    internal static int? ActingPad { get; private set; }

    /// <summary>Whether the event being played came from the mouse, its wheel or the touch screen.</summary>
    internal static bool IsPointerEvent { get; private set; }

    public static void Post(in DeviceEvent happened) => Waiting.Enqueue(happened);

    /// <summary>
    /// The first step of a frame. Widgets follow each pointer event as it comes; then each event is walked from the
    /// top, and a press that landed on a widget is heard where the widget stands.
    /// </summary>
    internal static void Update(
        Action<PointerEvent>? answerPointer = null,
        IStacking? stacking = null,
        IPointing? pointing = null
    )
    {
        (Hearing.Stacking, Hearing.Pointing) = (stacking, pointing);
        Desk.BeginFrame();
        OnScreen.BeginFrame();
        foreach (var pad in Pads)
            pad.BeginFrame();
        Pointer.BeginFrame();
        // The first reports of sets that woke come before any event, and press nothing.
        _pressedCount = 0;
        ActionSet.BeginFrame();

        // What a response posts waits for the next frame, so that no chain of them can hold this one up.
        for (var left = Waiting.Count; left > 0 && Waiting.TryDequeue(out var happened); left--)
        {
            var pointerEvents = Pointer.Events.Length;
            _pressedCount = 0;
            IsPointerEvent =
                happened.Kind is DeviceEventKind.Wheel or DeviceEventKind.Touch
                || (happened.Kind == DeviceEventKind.Desk && happened.Control!.Device == DeviceKind.Mouse);
            Play(happened);
            for (var i = pointerEvents; answerPointer != null && i < Pointer.Events.Length; i++)
                answerPointer(Pointer.Events[i]);
            ActionSet.RefreshAll();
            ActingPad = null;
        }
    }

    /// <summary>
    /// The strongest value of a control among the devices that a player may use. Presses that another reader has used
    /// read as let go.
    /// </summary>
    internal static Vector2 Read(Control control, int player, object? reader = null)
    {
        if (control.Device != DeviceKind.Gamepad)
            return Stronger(Desk.ReadFor(control, reader), OnScreen.ReadFor(control, reader));

        var value = Serves(OnScreen, player) ? OnScreen.ReadFor(control, reader) : default;
        foreach (var pad in Pads)
        {
            if (Serves(pad, player))
                value = Stronger(value, pad.ReadFor(control, reader));
        }
        return value;
    }

    internal static bool IsOwned(Control control, int player)
    {
        if (control.Device != DeviceKind.Gamepad)
            return Desk.IsOwned(control) || OnScreen.IsOwned(control);
        if (Serves(OnScreen, player) && OnScreen.IsOwned(control))
            return true;
        foreach (var pad in Pads)
        {
            if (Serves(pad, player) && pad.IsOwned(control))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Gives what the event being played pressed to an owner, all but what another already owns. Says whether it
    /// gave anything.
    /// </summary>
    internal static bool Claim(object owner)
    {
        var any = false;
        for (var i = 0; i < _pressedCount; i++)
        {
            ref var pressed = ref PressedNow[i];
            pressed.IsClaimed = pressed.Device.Claim(pressed.Control, owner);
            any |= pressed.IsClaimed;
        }
        return any;
    }

    /// <summary>Takes back what the last claim gave.</summary>
    internal static void Unclaim()
    {
        for (var i = 0; i < _pressedCount; i++)
        {
            ref var pressed = ref PressedNow[i];
            if (pressed.IsClaimed)
                pressed.Device.Disown(pressed.Control);
            pressed.IsClaimed = false;
        }
    }

    internal static void NotePressed(Device device, Control control)
    {
        if (_pressedCount < PressedNow.Length)
            PressedNow[_pressedCount++] = new() { Device = device, Control = control };
    }

    internal static Vector2 Stronger(Vector2 first, Vector2 second) =>
        second.LengthSquared() > first.LengthSquared() ? second : first;

    static bool Serves(Device device, int player) => player == AnyPlayer || device.Player == player;

    static void Play(in DeviceEvent happened)
    {
        switch (happened.Kind)
        {
            case DeviceEventKind.Desk:
                Set(Desk, happened);
                Pointer.FollowMouse(happened.Control!, happened.Value);
                break;
            case DeviceEventKind.Wheel:
                TurnWheel(happened.Value);
                break;
            case DeviceEventKind.Touch:
                Pointer.FollowFinger(new(happened.Id, happened.Phase, happened.Value));
                break;
            case DeviceEventKind.Pad when FindPad(happened.Id) is { } pad:
                ActingPad = pad.Player;
                Set(pad, happened);
                break;
            case DeviceEventKind.PadPlugged when FindPad(happened.Id) is null:
                Pads.Add(new(happened.Id, FirstPlayerWithoutPad()));
                break;
            case DeviceEventKind.PadUnplugged when FindPad(happened.Id) is { } pad:
                Pads.Remove(pad);
                break;
            case DeviceEventKind.OnScreen:
                OnScreen.Set(happened.Control!, happened.Value);
                break;
            case DeviceEventKind.FocusLost:
                ReleaseEverything();
                break;
        }
    }

    static void Set(Device device, in DeviceEvent happened)
    {
        if (device.Set(happened.Control!, happened.Value) is { } pressed && Rebinding.Offer(pressed))
            device.Mute(pressed);
    }

    // A wheel has no resting place to report: each turn is a pulse.
    static void TurnWheel(Vector2 notches)
    {
        Pointer.Wheel += notches;
        Desk.Set(Controls.MouseScroll, notches);
        ActionSet.RefreshAll();
        Desk.Set(Controls.MouseScroll, default);
    }

    static void ReleaseEverything()
    {
        Desk.Release();
        OnScreen.Release();
        foreach (var pad in Pads)
            pad.Release();
        Pointer.CancelAll();
    }

    static Device? FindPad(int id)
    {
        foreach (var pad in Pads)
        {
            if (pad.Id == id)
                return pad;
        }
        return null;
    }

    // Pads never move up: when the first player's cable slips, the second keeps theirs.
    static int FirstPlayerWithoutPad() =>
        Enumerable.Range(0, Pads.Count + 1).Except(Pads.Select(pad => pad.Player)).First();

    struct PressedControl
    {
        public Device Device;
        public Control Control;
        public bool IsClaimed;
    }
}
