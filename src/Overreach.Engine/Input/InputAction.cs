using Overreach.Engine.Scenes;

namespace Overreach.Engine.Input;

/// <summary>One action of an <see cref="ActionSet"/>. It is at rest while its set is off.</summary>
public sealed class InputAction
{
    readonly ActionSet _set;
    readonly Vector2[] _bindingValues;

    // Per binding: held when the action began to read its place, so at rest to it until let go.
    readonly bool[] _heldBefore;
    readonly int _player;
    List<Listener>? _listeners;
    Vector2 _heading;

    internal InputAction(ActionSet set, string map, ActionDefinition definition, int player)
    {
        (_set, Map, Definition, _player) = (set, map, definition, player);
        Path = $"{map}/{definition.Name}";
        Message = $"On{definition.Name}";
        _bindingValues = new Vector2[definition.Bindings.Length];
        _heldBefore = new bool[definition.Bindings.Length];
    }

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
    /// Has a call hear this action as its kind says, though not a value coming back to rest, in the walk, where the owner stands among the screens. Once for
    /// each owner and call, however often it is added.
    /// </summary>
    public void Listen(Component owner, Action<InputValue> call)
    {
        _listeners ??= [];
        foreach (var listener in _listeners)
        {
            if (listener.Owner == owner && listener.Call == call)
                return;
        }
        var added = new Listener(this, owner, call);
        _listeners.Add(added);
        added.Listen();
    }

    public void Unlisten(Component owner, Action<InputValue> call)
    {
        for (var i = _listeners?.Count - 1 ?? -1; i >= 0; i--)
        {
            var listener = _listeners![i];
            if (listener.Owner != owner || listener.Call != call)
                continue;
            listener.StopListening();
            listener.Forget();
            _listeners.RemoveAt(i);
        }
    }

    /// <summary>Whether some place owns a control that feeds it.</summary>
    internal bool BindsOwnedControl()
    {
        foreach (var binding in Definition.Bindings)
        {
            if (binding.IsOwned(_player))
                return true;
        }
        return false;
    }

    internal void BeginFrame() => (WasPressed, WasReleased, Pushed) = (false, false, default);

    /// <summary>
    /// Takes in what is held without reporting it: a button held from before is not a press. Afresh, when it begins
    /// to read a place, what is held from before lies at rest to it until let go, unless it reports its first state:
    /// the place did not hear it pressed, so it does not hear it let go.
    /// </summary>
    internal void Wake(bool afresh = false)
    {
        for (var i = 0; afresh && !TakesInHeld && i < _heldBefore.Length; i++)
            _heldBefore[i] = Definition.Bindings[i].Read(_player, _set.Reader) != default;
        Refresh();
        BeginFrame();
        Change = default;
    }

    internal void Rest()
    {
        Array.Clear(_bindingValues);
        Array.Clear(_heldBefore);
        (Vector, IsPressed, _heading, Change) = (default, false, default, default);
        BeginFrame();
    }

    internal void CheckInitialState() =>
        Change = new(new(Vector, Began: true), Reports: TakesInHeld && Vector != default, false, false, default);

    // A value, or an action that checks its first state, reports what is held when it wakes.
    bool TakesInHeld => Definition.InitialStateCheck || Definition.Kind == ActionKind.Value;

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

    /// <summary>Reports to one call, unless what it would report has been taken meanwhile. Says whether it did.</summary>
    internal bool Report(Action<InputValue> call)
    {
        if (!WillReport)
            return false;
        call(Change.Value);
        return true;
    }

    Vector2 ReadBindings(out bool anyChanged)
    {
        var (strongest, latest) = (Vector2.Zero, Vector);
        anyChanged = false;
        for (var i = 0; i < _bindingValues.Length; i++)
        {
            var value = Definition.Bindings[i].Read(_player, _set.Reader);
            _heldBefore[i] &= value != default;
            if (_heldBefore[i])
                value = default;
            strongest = Devices.Stronger(strongest, value);
            if (value != _bindingValues[i])
                (latest, anyChanged) = (value, true);
            _bindingValues[i] = value;
        }
        return Definition.Kind == ActionKind.PassThrough ? latest : strongest;
    }

    /// <summary>
    /// A call that hears the action for its owner. The set that many share reads as play; on a screen the listener
    /// reads a copy of its own as the screen has it, on while the set is.
    /// </summary>
    sealed class Listener(InputAction action, Component owner, Action<InputValue> call) : Hearer(owner, action._set)
    {
        ActionSet? _copy;
        InputAction? _copied;
        InputAction? _heard;

        internal Action<InputValue> Call => call;

        internal override bool HasNews => action._set.Enabled && Heard.WillReport;

        // The action as its place reads it: the shared one until it first settles on a screen.
        InputAction Heard => _heard ?? action;

        protected internal override bool Hear() => Heard.Report(call);

        internal override void Settle(IStacking? stacking)
        {
            var place = stacking?.PlaceOf(Owner) ?? Standpoint.Play;
            if (place.IsPlay || !action._set.Enabled)
                Forget();
            if (place.IsPlay)
            {
                (Keys, _heard) = (action._set, action);
                return;
            }
            if (_copy == null)
            {
                _copy = new(action._set.Document);
                _copied = _copy[action.Path];
            }
            _copy.ReadAs(place.Token);
            if (action._set.Enabled)
                _copy.Enable();
            (Keys, _heard) = (_copy, _copied!);
        }

        /// <summary>Switches its copy off once it no longer listens.</summary>
        internal void Forget()
        {
            if (_copy is { Enabled: true })
                _copy.Disable();
        }
    }
}
