using System.Text.Json.Nodes;
using Overreach.Engine.Hosting;
using Overreach.Game;

namespace Overreach.Playtest;

/// <summary>What every verb shares: a temporary save, a count of the errors logged, and the closing line of JSON.</summary>
public sealed class Trial : IDisposable
{
    readonly DirectoryInfo _save = Directory.CreateTempSubdirectory("overreach-playtest-");

    /// <summary>The second content folder, with scenes that show the engine's pieces and are no part of the game.</summary>
    public static string SamplerFolder => LaunchOptions.FindFolder(Path.Combine("tools", "Playtest", "Samplers"));

    public int Errors { get; private set; }

    /// <summary>The game as a player gets it.</summary>
    public LaunchOptions Options => GameLaunch.Options with { DataFolder = _save.FullName, OnLog = Hear };

    /// <summary>The game on a save that no earlier launch of this trial has touched.</summary>
    public LaunchOptions Afresh() =>
        Options with
        {
            DataFolder = _save.CreateSubdirectory(Path.GetRandomFileName()).FullName,
        };

    /// <summary>The game with the samplers, opening the given scene.</summary>
    public LaunchOptions WithSamplers(string scene) =>
        Options with
        {
            Assemblies = [.. Options.Assemblies, typeof(Trial).Assembly],
            ContentFolders = [.. Options.ContentFolders, SamplerFolder],
            FirstScene = scene,
        };

    public static void Progress(string message) => Console.Error.WriteLine(message);

    /// <summary>Prints the verb's figures with the error count, and answers the exit code.</summary>
    public int Finish(JsonObject figures, bool failed = false)
    {
        figures["errors"] = Errors;
        Console.WriteLine(figures.ToJsonString());
        return failed || Errors > 0 ? 1 : 0;
    }

    public void Dispose() => _save.Delete(recursive: true);

    void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors++;
        if (level != LogLevel.Debug)
            Progress(Log.Line(level, message));
    }
}
