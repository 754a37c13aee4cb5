namespace Overreach.Engine.Input;

/// <summary>One action of an <see cref="ActionSet"/>. It is at rest while its set is off.</summary>
public sealed class InputAction
{
    readonly Vector2[] _bindingValues;
    readonly int _player;
    Vector2 _heading;

    internal InputAction(string map, ActionDefinition definition, int player)
    {
        (Map, Definition, _player) = (map, definition, player);
        Path = $"{map}/{definition.Name}";
        Message = $"On{definition.Name}";
        _bindingValues = new Vector2[definition.Bindings.Length];
    }

    /// <summary>Raised as its <see cref="ActionKind"/> says, but not for a value coming back to rest.</summary>
    public event Action<InputValue>? Performed;

    /// <summary>The action whose report, message or bound response is being answered, if any.</summary>
    public static InputAction? Answering { get; private set; }

    public ActionDefinition Definition { get; }
    public string Path { get; }
    public Vector2 Vector { get; private set; }
    public bool IsPressed { get; private set; }

    /// <summary>Went down this frame, however briefly.</summary>
    public bool WasPressed { get; private set; }

    /// <summary>Came up this frame.</summary>
    public bool WasReleased { get; private set; }

    /// <summary>Per axis -1, 0 or 1: the way it was newly pushed this frame.</summary>
    public Vector2 Pushed { get; private set; }

    internal string Map { get; }
    internal string Message { get; }

    /// <summary>What the device event being played did to this action.</summary>
    internal ActionChange Change { get; private set; }

    /// <summary>
    /// Takes what pressed this action for those who answer it, such as a screen that it closes, opens or confirms:
    /// until those controls are let go, no other action of any set hears them.
    /// </summary>
    public void Use()
    {
        foreach (var binding in Definition.Bindings)
            binding.Use(_player, this);
        ActionSet.HideUsedFrom(this);
    }

    internal bool HearsUsedControl()
    {
        foreach (var binding in Definition.Bindings)
        {
            if (binding.IsUsed(_player))
                return true;
        }
        return false;
    }

    internal void BeginFrame() => (WasPressed, WasReleased, Pushed) = (false, false, default);

    /// <summary>Takes in what is held without reporting it: a button held from before is not a press.</summary>
    internal void Wake()
    {
        Refresh();
        BeginFrame();
        Change = default;
    }

    internal void Rest()
    {
        Array.Clear(_bindingValues);
        (Vector, IsPressed, _heading, Change) = (default, false, default, default);
        BeginFrame();
    }

    internal void CheckInitialState()
    {
        var isWanted = Definition.InitialStateCheck || Definition.Kind == ActionKind.Value;
        Change = new(new(Vector, Began: true), Reports: isWanted && Vector != default, false, false, default);
    }

    internal void Refresh()
    {
        var value = ReadBindings(out var anyChanged);
        var isPressed = Pressing.IsPressed(value.Length(), IsPressed);
        var (pressed, released) = (isPressed && !IsPressed, IsPressed && !isPressed);
        var heading = Pressing.Heading(value, _heading);
        var pushed = new Vector2(heading.X == _heading.X ? 0 : heading.X, heading.Y == _heading.Y ? 0 : heading.Y);
        var reports = Definition.Kind switch
        {
            ActionKind.Button => pressed,
            ActionKind.ButtonRelease => released,
            ActionKind.Value => value != Vector,
            _ => anyChanged,
        };
        var began = pressed || (Vector == default && value != default);
        Change = new(
            new(value, began, Devices.ActingPad),
            reports,
            pressed,
            released,
            pushed,
            _heading.Y < 0 && heading.Y >= 0
        );

        (Vector, IsPressed, _heading) = (value, isPressed, heading);
        WasPressed |= pressed;
        WasReleased |= released;
        if (pushed != default)
            Pushed = pushed;
    }

    /// <summary>Whether the device event being played makes it report.</summary>
    internal bool WillReport => Change.Reports && (Definition.Kind != ActionKind.Value || Vector != default);

    internal Action<InputValue>? Listeners => Performed;

    /// <summary>Reports to one listener, unless what it would report has been taken meanwhile. Says whether it did.</summary>
    internal bool Report(Action<InputValue> listener)
    {
        if (!WillReport)
            return false;
        try
        {
            using var turn = new Turn(this);
            listener(Change.Value);
        }
        catch (Exception fault)
        {
            Log.Fault(listener.Target, fault);
        }
        return true;
    }

    Vector2 ReadBindings(out bool anyChanged)
    {
        var (strongest, latest) = (Vector2.Zero, Vector);
        anyChanged = false;
        for (var i = 0; i < _bindingValues.Length; i++)
        {
            var value = Definition.Bindings[i].Read(_player, this);
            strongest = Devices.Stronger(strongest, value);
            if (value != _bindingValues[i])
                (latest, anyChanged) = (value, true);
            _bindingValues[i] = value;
        }
        return Definition.Kind == ActionKind.PassThrough ? latest : strongest;
    }

    /// <summary>Makes an action the one being answered, for as long as its listener or response runs.</summary>
    internal readonly ref struct Turn
    {
        readonly InputAction? _before;

        public Turn(InputAction action) => (_before, Answering) = (Answering, action);

        public void Dispose() => Answering = _before;
    }
}
