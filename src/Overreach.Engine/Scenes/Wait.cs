namespace Overreach.Engine.Scenes;

/// <summary>The places in a frame where routines go on.</summary>
enum ResumePoint
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine waits for. All but the physics step and the end of the frame take at least one frame.</summary>
public readonly struct Wait
{
    // Sixty frames of a sixtieth must make a whole second, rounding or not.
    const double Slack = 1e-5;

    public static Wait Frame => default;
    public static Wait PhysicsStep => new() { Point = ResumePoint.PhysicsStep };
    public static Wait EndOfFrame => new() { Point = ResumePoint.EndOfFrame };

    internal ResumePoint Point { get; private init; }
    double GameDue { get; init; }
    double RealDue { get; init; }
    Func<bool>? Condition { get; init; }
    Routine? Other { get; init; }

    internal bool IsOver =>
        Time.PreciseNow + Slack >= GameDue
        && Time.PreciseRealNow + Slack >= RealDue
        && Other?.IsRunning != true
        && Condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new() { GameDue = Time.PreciseNow + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealDue = Time.PreciseRealNow + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => new() { Other = routine };
}
