namespace Overreach.Engine.Core;

/// <summary>The two clocks: game time, which the time scale slows and stops, and real time, which it does not.</summary>
public static class Time
{
    public const float PhysicsStep = 1f / 60;

    // After a hitch the game slows down for a moment rather than spiralling into ever more catch-up steps.
    const float LongestFrame = 0.1f;
    const int MostStepsPerFrame = 8;

    static double _now;
    static double _realNow;
    static double _owedToPhysics;
    static float _frameDelta;

    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    } = 1;

    /// <summary>Game seconds covered by this frame, or by this physics step while one runs.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : _frameDelta;
    public static float RealDelta { get; private set; }
    public static float Now => (float)_now;
    public static float RealNow => (float)_realNow;
    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; internal set; }

    internal static double PreciseNow => _now;
    internal static double PreciseRealNow => _realNow;

    /// <summary>Starts a frame and answers how many physics steps it owes.</summary>
    internal static int BeginFrame(float realSeconds)
    {
        FrameCount++;
        RealDelta = Math.Min(realSeconds, LongestFrame);
        _frameDelta = RealDelta * Scale;
        _realNow += RealDelta;
        _now += _frameDelta;

        _owedToPhysics += _frameDelta;
        int steps = (int)(_owedToPhysics / PhysicsStep + 1e-4);
        _owedToPhysics -= steps * (double)PhysicsStep;
        return Math.Min(steps, MostStepsPerFrame);
    }
}
