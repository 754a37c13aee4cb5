namespace Overreach.Engine.Scenes;

/// <summary>What a routine waits for. Each takes at least one frame.</summary>
public readonly struct Wait
{
    // Sixty frames of a sixtieth must make a whole second, rounding or not.
    const double Slack = 1e-5;

    public static Wait Frame => default;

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

    /// <summary>
    /// The next beat of a rhythm. It counts from when this one was due, not from the frame that noticed, so the rate
    /// holds whatever the frames are; and it lies ahead, so that missed beats never pile up and play out in a pause.
    /// </summary>
    internal Wait Repeated(float interval) =>
        new() { GameDue = Math.Max(GameDue + interval, Time.PreciseNow + 2 * Slack) };

    public static Wait For(Routine routine) => new() { Other = routine };
}
