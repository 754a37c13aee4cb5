namespace Overreach.Engine.Input;

/// <summary>The four ways that a stick, a cross or a composite of keys can be pushed.</summary>
internal enum Direction
{
    Up,
    Down,
    Left,
    Right,
}

/// <summary>Turns directions into vectors, and analogue values into presses.</summary>
internal static class Pressing
{
    // Letting go takes more than pressing did, so that a stick resting near the threshold does not chatter.
    const float PressPoint = 0.6f;
    const float ReleasePoint = 0.4f;

    public static bool IsPressed(float value, bool wasPressed = false) =>
        value >= (wasPressed ? ReleasePoint : PressPoint);

    public static Vector2 Unit(this Direction direction) =>
        direction switch
        {
            Direction.Up => new(0, 1),
            Direction.Down => new(0, -1),
            Direction.Left => new(-1, 0),
            _ => new(1, 0),
        };

    /// <summary>Per axis -1, 0 or 1: the way a value is pushed, given the way it was before.</summary>
    public static Vector2 Heading(Vector2 value, Vector2 before) =>
        new(Heading(value.X, before.X), Heading(value.Y, before.Y));

    static float Heading(float value, float before) =>
        IsPressed(MathF.Abs(value), value * before > 0) ? MathF.Sign(value) : 0;
}
