namespace Overreach.Engine.Input;

/// <summary>What a place keeps of the events that reach it.</summary>
public enum Keeping
{
    /// <summary>Only what a stop there answered.</summary>
    Answered,

    /// <summary>Every event, whoever made it.</summary>
    Everything,
}

/// <summary>
/// Where a stop stands: the screen (or open list) that it acts on, as a token that owns presses, and its order among
/// the others, higher on top.
/// </summary>
public readonly record struct Standpoint(object Token, long Order, Keeping Keeps)
{
    public static Standpoint Play => new(Hearing.InPlay, long.MinValue, Keeping.Answered);

    public bool IsPlay => ReferenceEquals(Token, Hearing.InPlay);
}
