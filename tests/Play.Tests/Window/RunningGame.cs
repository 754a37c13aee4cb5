using System.Diagnostics;

namespace Overreach.Play.Tests.Window;

/// <summary>The real executable in a process of its own, with a fresh home for its save and log.</summary>
sealed class RunningGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("overreach-home");
    readonly Process _process;
    readonly Task<string> _errors;

    /// <param name="display">None for a machine without one.</param>
    /// <param name="prepare">Is given the save folder before the game starts.</param>
    /// <param name="folder">Where the game is installed.</param>
    public RunningGame(VirtualDisplay? display, Action<string>? prepare = null, string? folder = null)
    {
        prepare?.Invoke(SaveFolder);
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder ?? AppContext.BaseDirectory, "Overreach.dll")])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = null,
                ["XDG_RUNTIME_DIR"] = _home.FullName,
                ["XDG_DATA_HOME"] = _home.FullName,
            },
        };
        _process = Process.Start(start)!;
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public string SaveFolder => Path.Combine(_home.FullName, "Overreach");

    public string[] Log => File.Exists(LogPath) ? File.ReadAllLines(LogPath) : [];

    public string Save => File.Exists(SavePath) ? File.ReadAllText(SavePath) : "";

    string SavePath => Path.Combine(SaveFolder, "save.json");

    string LogPath => Path.Combine(SaveFolder, "overreach.log");

    public static void Terminate(Process process)
    {
        using Process kill = Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]);
        kill.WaitForExit();
    }

    public void WaitUntil(string what, Func<bool> happened)
    {
        var waited = Stopwatch.StartNew();
        while (!happened())
        {
            if (_process.HasExited)
                Assert.Fail($"The game ended before {what}: {_errors.Result}");
            Assert.True(waited.Elapsed < Patience, $"Gave up waiting until {what}.");
            Thread.Sleep(50);
        }
    }

    public (int ExitCode, string[] Errors) Close()
    {
        Terminate(_process);
        return End();
    }

    /// <summary>Waits for the process to end and tells how it did, with the lines of its standard error.</summary>
    public (int ExitCode, string[] Errors) End()
    {
        Assert.True(_process.WaitForExit(Patience), "The game did not end.");
        return (_process.ExitCode, _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _home.Delete(recursive: true);
    }
}
