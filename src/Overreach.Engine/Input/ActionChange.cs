namespace Overreach.Engine.Input;

/// <summary>The moments of an action that a response can be bound to.</summary>
public enum ActionMoment
{
    /// <summary>Whenever the action reports.</summary>
    Reported,
    Pressed,
    Released,
    Up,
    Down,

    /// <summary>No longer pushed down.</summary>
    DownReleased,

    /// <summary>Pushed left or right; the value says which.</summary>
    Sideways,
}

/// <summary>What one device event did to one action.</summary>
internal readonly record struct ActionChange(
    InputValue Value,
    bool Reports,
    bool Pressed,
    bool Released,
    Vector2 Pushed,
    bool DownReleased = false
)
{
    /// <summary>Whether anything about the action changed.</summary>
    public bool IsNews => Reports || Pressed || Released || Pushed != default || DownReleased;

    public bool Is(ActionMoment moment) =>
        moment switch
        {
            ActionMoment.Pressed => Pressed,
            ActionMoment.Released => Released,
            ActionMoment.Up => Pushed.Y > 0,
            ActionMoment.Down => Pushed.Y < 0,
            ActionMoment.DownReleased => DownReleased,
            ActionMoment.Sideways => Pushed.X != 0,
            _ => Reports,
        };
}
