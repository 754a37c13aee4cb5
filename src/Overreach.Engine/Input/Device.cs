namespace Overreach.Engine.Input;

/// <summary>The present value of every control of one pad, or of the keyboard, mouse and screen together.</summary>
internal sealed class Device(int id, int player)
{
    readonly Vector2[] _values = new Vector2[Controls.Count];
    readonly bool[] _pressed = new bool[Controls.Count];
    readonly bool[] _pressedThisFrame = new bool[Controls.Count];
    readonly bool[] _muted = new bool[Controls.Count];
    readonly object?[] _ownedBy = new object?[Controls.Count];

    /// <summary>The host's own number for a pad.</summary>
    public int Id { get; } = id;

    /// <summary>The player that its pad controls belong to.</summary>
    public int Player { get; } = player;

    public Vector2 this[Control control] => _muted[control.Index] ? default : _values[control.Index];

    /// <summary>What a reader gets: a press that someone else owns reads as at rest.</summary>
    public Vector2 ReadFor(Control control, object? reader)
    {
        var value = this[control];
        if (IsOwnedByOther(control, reader))
            return default;
        for (var i = 0; i < control.Directions.Length; i++)
        {
            if (IsOwnedByOther(control.Directions[i], reader))
            {
                var way = ((Direction)i).Unit();
                value -= way * MathF.Max(0, Vector2.Dot(value, way));
            }
        }
        return value;
    }

    /// <summary>Takes one pressed control for an owner, unless another has it. Says whether it took it.</summary>
    public bool Claim(Control control, object owner)
    {
        if (_ownedBy[control.Index] != null)
            return false;
        _ownedBy[control.Index] = owner;
        return true;
    }

    public void Disown(Control control) => _ownedBy[control.Index] = null;

    public bool IsOwned(Control control)
    {
        if (_ownedBy[control.Index] != null)
            return true;
        foreach (var direction in control.Directions)
        {
            if (_ownedBy[direction.Index] != null)
                return true;
        }
        return false;
    }

    /// <summary>A press too short to last until the frame still counts for that frame.</summary>
    public bool IsHeld(Control button) => _pressed[button.Index] || _pressedThisFrame[button.Index];

    /// <summary>A press that was let go within the last frame is no one's any more.</summary>
    public void BeginFrame()
    {
        Array.Clear(_pressedThisFrame);
        for (var i = 0; i < _ownedBy.Length; i++)
        {
            if (!_pressed[i])
                _ownedBy[i] = null;
        }
    }

    /// <summary>
    /// Sets a control, keeping a stick and its directions in step. Gives the button this pressed, if any, and tells
    /// the devices of each button or direction that went down.
    /// </summary>
    public Control? Set(Control control, Vector2 value)
    {
        Control? pressed = null;
        if (Store(control, value))
            Devices.NotePressed(this, pressed = control);
        for (var i = 0; i < control.Directions.Length; i++)
        {
            var push = MathF.Max(0, Vector2.Dot(value, ((Direction)i).Unit()));
            if (Store(control.Directions[i], new(push, 0)))
                Devices.NotePressed(this, pressed = control.Directions[i]);
        }
        if (control.Whole is { } whole)
            Store(whole, SumOfDirections(whole));
        return pressed;
    }

    /// <summary>Hides a held button until it has been let go.</summary>
    public void Mute(Control button) => _muted[button.Index] = true;

    /// <summary>
    /// Lets go of everything. Pointers stay where they are, and what was owned stays its owner's for this frame, so
    /// that the owner hears it let go.
    /// </summary>
    public void Release()
    {
        var (mouse, touch) = (this[Controls.MousePosition], this[Controls.TouchPosition]);
        Array.Clear(_values);
        Array.Clear(_pressed);
        Array.Clear(_muted);
        Store(Controls.MousePosition, mouse);
        Store(Controls.TouchPosition, touch);
    }

    bool IsOwnedByOther(Control control, object? reader) =>
        _ownedBy[control.Index] is { } owner && !ReferenceEquals(owner, reader);

    bool Store(Control control, Vector2 value)
    {
        var index = control.Index;
        var wasPressed = _pressed[index];
        _values[index] = value;
        _pressed[index] = control.IsButton && Pressing.IsPressed(value.X, wasPressed);
        _pressedThisFrame[index] |= _pressed[index] && !wasPressed;
        _muted[index] &= _pressed[index];
        if (_pressed[index] && !wasPressed)
            _ownedBy[index] = null;
        return _pressed[index] && !wasPressed;
    }

    Vector2 SumOfDirections(Control whole)
    {
        var sum = Vector2.Zero;
        for (var i = 0; i < whole.Directions.Length; i++)
            sum += ((Direction)i).Unit() * _values[whole.Directions[i].Index].X;
        return sum;
    }
}
