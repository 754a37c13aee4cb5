using System.Reflection;

namespace Overreach.Engine.Hosting;

/// <summary>What a host decides before the game starts.</summary>
public sealed record LaunchOptions
{
    /// <summary>Where the types that content names are found, besides the engine.</summary>
    public IReadOnlyList<Assembly> Assemblies { get; init; } = [];

    public IReadOnlyList<string> ContentFolders { get; init; } = [FindFolder("content")];

    /// <summary>Holds the save and the log. With none, nothing outlasts the launch.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The scene to open in place of the project's first; empty for none at all.</summary>
    public string? FirstScene { get; init; }

    /// <summary>A code such as "en". The game speaks this language, if it can, until the player picks one.</summary>
    public string? SystemLanguage { get; init; }

    public int Seed { get; init; }

    /// <summary>Hears every log entry from the very first.</summary>
    public Action<LogLevel, string>? OnLog { get; init; }

    internal IEnumerable<Assembly> AllAssemblies => Assemblies.Prepend(typeof(Launch).Assembly).Distinct();

    /// <summary>A folder beside the executable or, in a working copy, beside one of the folders above it.</summary>
    public static string FindFolder(string name)
    {
        for (var above = new DirectoryInfo(AppContext.BaseDirectory); above is not null; above = above.Parent)
        {
            if (Directory.Exists(Path.Combine(above.FullName, name)))
                return Path.Combine(above.FullName, name);
        }
        throw new DirectoryNotFoundException($"The folder \"{name}\" is not beside the game");
    }
}
