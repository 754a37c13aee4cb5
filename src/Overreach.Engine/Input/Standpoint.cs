namespace Overreach.Engine.Input;

/// <summary>
/// Where a stop stands: the screen (or open list) that it acts on, as a token that owns presses, and its order among
/// the others, higher on top.
/// </summary>
public readonly record struct Standpoint(object Token, long Order)
{
    public static Standpoint Play => new(Hearing.InPlay, long.MinValue);

    public bool IsPlay => ReferenceEquals(Token, Hearing.InPlay);
}
