using Overreach.Game;

namespace Overreach.Play.Tests.Journeys;

/// <summary>A test that launches the whole game on a save of its own, as often as it likes. Any logged error fails it.</summary>
public abstract class JourneyTest : IDisposable
{
    readonly TemporaryFolder _save = new();
    readonly List<string> _errors = [];

    protected LaunchOptions Options => GameLaunch.Options with { DataFolder = _save.Path, Seed = 1, OnLog = Hear };

    protected string SavePath => Path.Combine(_save.Path, "save.json");

    public void Dispose()
    {
        _save.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(_errors.Count == 0, string.Join('\n', _errors.Distinct().Take(10)));
    }

    void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            _errors.Add(message);
    }
}
