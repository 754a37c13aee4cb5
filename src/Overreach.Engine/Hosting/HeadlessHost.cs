using Overreach.Engine.Input;

namespace Overreach.Engine.Hosting;

/// <summary>Runs the game with no window, on a clock that moves only when told to. One may be open at a time.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    readonly Launch _launch;

    public HeadlessHost(LaunchOptions options)
    {
        StaticSlots.Remember(options.AllAssemblies);
        StaticSlots.Reset();
        _launch = new(options with { OnLog = Record + options.OnLog });
    }

    public SimulatedDevices Devices { get; } = new();

    /// <summary>Every entry so far, as the log file would hold it.</summary>
    public List<string> LogLines { get; } = [];

    /// <summary>The errors that nobody has taken yet.</summary>
    public List<string> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Frame(FrameSeconds);
    }

    /// <summary>Steps through real seconds.</summary>
    public void Run(float seconds) => Step(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Steps until something holds, and answers whether it did in time.</summary>
    public bool RunUntil(Func<bool> condition, float withinSeconds)
    {
        for (int left = Maths.RoundToInt(withinSeconds / FrameSeconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Hands over the errors so far, for a caller that expected them.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. Errors];
        Errors.Clear();
        return taken;
    }

    public void Dispose() => _launch.Dispose();

    void Record(LogLevel level, string message)
    {
        LogLines.Add(Log.Line(level, message));
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
