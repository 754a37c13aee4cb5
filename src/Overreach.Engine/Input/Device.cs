namespace Overreach.Engine.Input;

/// <summary>The present value of every control of one pad, or of the keyboard, mouse and screen together.</summary>
internal sealed class Device(int id, int player)
{
    readonly Vector2[] _values = new Vector2[Controls.Count];
    readonly bool[] _pressed = new bool[Controls.Count];
    readonly bool[] _pressedThisFrame = new bool[Controls.Count];
    readonly bool[] _muted = new bool[Controls.Count];
    readonly object?[] _usedBy = new object?[Controls.Count];

    /// <summary>The host's own number for a pad.</summary>
    public int Id { get; } = id;

    /// <summary>The player that its pad controls belong to.</summary>
    public int Player { get; } = player;

    public Vector2 this[Control control] => _muted[control.Index] ? default : _values[control.Index];

    /// <summary>What a reader gets: a press that someone else has used reads as let go.</summary>
    public Vector2 ReadFor(Control control, object? reader)
    {
        var value = this[control];
        if (IsUsedByOther(control, reader))
            return default;
        for (var i = 0; i < control.Directions.Length; i++)
        {
            if (IsUsedByOther(control.Directions[i], reader))
            {
                var way = ((Direction)i).Unit();
                value -= way * MathF.Max(0, Vector2.Dot(value, way));
            }
        }
        return value;
    }

    /// <summary>Keeps a held button, or the held directions of a stick, for one user until they are let go.</summary>
    public void Use(Control control, object user)
    {
        if (control.IsButton && IsHeld(control))
            _usedBy[control.Index] ??= user;
        foreach (var direction in control.Directions)
            Use(direction, user);
    }

    public bool IsUsed(Control control)
    {
        if (_usedBy[control.Index] != null)
            return true;
        foreach (var direction in control.Directions)
        {
            if (_usedBy[direction.Index] != null)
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
        for (var i = 0; i < _usedBy.Length; i++)
        {
            if (!_pressed[i])
                _usedBy[i] = null;
        }
    }

    /// <summary>Sets a control, keeping a stick and its directions in step. Gives the button this pressed, if any.</summary>
    public Control? Set(Control control, Vector2 value)
    {
        var pressed = Store(control, value) ? control : null;
        for (var i = 0; i < control.Directions.Length; i++)
        {
            var push = MathF.Max(0, Vector2.Dot(value, ((Direction)i).Unit()));
            if (Store(control.Directions[i], new(push, 0)))
                pressed = control.Directions[i];
        }
        if (control.Whole is { } whole)
            Store(whole, SumOfDirections(whole));
        return pressed;
    }

    /// <summary>Hides a held button until it has been let go.</summary>
    public void Mute(Control button) => _muted[button.Index] = true;

    /// <summary>Lets go of everything. Pointers stay where they are.</summary>
    public void Release()
    {
        var (mouse, touch) = (this[Controls.MousePosition], this[Controls.TouchPosition]);
        Array.Clear(_values);
        Array.Clear(_pressed);
        Array.Clear(_muted);
        Array.Clear(_usedBy);
        Store(Controls.MousePosition, mouse);
        Store(Controls.TouchPosition, touch);
    }

    bool IsUsedByOther(Control control, object? reader) =>
        _usedBy[control.Index] is { } user && !ReferenceEquals(user, reader);

    bool Store(Control control, Vector2 value)
    {
        var index = control.Index;
        var wasPressed = _pressed[index];
        _values[index] = value;
        _pressed[index] = control.IsButton && Pressing.IsPressed(value.X, wasPressed);
        _pressedThisFrame[index] |= _pressed[index] && !wasPressed;
        _muted[index] &= _pressed[index];
        if (_pressed[index] && !wasPressed)
            _usedBy[index] = null;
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
