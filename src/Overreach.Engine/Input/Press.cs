namespace Overreach.Engine.Input;

/// <summary>One pointer from going down until now, and the gesture that it would make if it were let go.</summary>
internal readonly record struct Press(int Id, Vector2 Start, double StartTime)
{
    // Anything longer is the player holding the screen to walk.
    const float TapSeconds = 0.35f;
    const float SwipeSeconds = 0.7f;
    const float TapSlack = 24;
    const float SwipeDistance = 50;

    public Vector2 Position { get; private init; } = Start;
    public bool MayTap { get; init; } = true;

    public Vector2 Travel => Position - Start;
    public bool IsTap => MayTap && Seconds <= TapSeconds;
    public bool IsSwipe => Travel.Length() >= SwipeDistance && Seconds <= SwipeSeconds;

    double Seconds => Time.PreciseRealNow - StartTime;

    public Press MovedTo(Vector2 point) =>
        this with
        {
            Position = point,
            MayTap = MayTap && Vector2.Distance(point, Start) <= TapSlack,
        };
}
