using System.Reflection;
using System.Runtime.CompilerServices;

// The game keeps class-wide slots, so one launch runs at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Overreach.Tests;

/// <summary>A test with a headless launch of its own, in an empty scene. Any error that it logs and does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    readonly TemporaryFolder _folder = new();

    protected EngineTest() => Launch();

    protected HeadlessHost Host { get; private set; } = null!;

    /// <summary>Where this test's launches keep their save and log.</summary>
    protected string DataFolder => Path.Combine(_folder.Path, "data");

    /// <summary>The engine, the tests, and the game where the tests refer to it.</summary>
    static Assembly[] Assemblies =>
        [
            typeof(Launch).Assembly,
            .. Directory.GetFiles(AppContext.BaseDirectory, "Overreach.Game.dll").Select(Assembly.LoadFrom),
            typeof(EngineTest).Assembly,
        ];

    public virtual void Dispose()
    {
        Close();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    // First values must be noted before any test has had the chance to change them.
    [ModuleInitializer]
    internal static void RememberFirstValues() => StaticSlots.Remember(Assemblies);

    /// <summary>
    /// Closes the game and launches it again on the same save. A scene that is named is loaded by the time this returns;
    /// null stands for the project's first. Files are extra content, as resource path and YAML.
    /// </summary>
    protected void Launch(string? scene = "", int seed = 1, params (string Path, string Yaml)[] files)
    {
        Close();
        var options = new LaunchOptions
        {
            Assemblies = Assemblies,
            DataFolder = DataFolder,
            FirstScene = scene,
            Seed = seed,
        };
        if (files.Length > 0)
            options = options with { ContentFolders = [.. options.ContentFolders, Write(files)] };
        Host = new(options);
        if (scene != "")
            Host.Step();
    }

    /// <summary>Launches into a scene whose root objects are given as YAML.</summary>
    protected void LaunchScene(string objects, params (string Path, string Yaml)[] files)
    {
        string yaml = $"type: Scene\nchildren:\n  {objects.ReplaceLineEndings("\n  ")}";
        Launch("Test", files: [("Scenes/Test", yaml), .. files]);
    }

    protected void RunUntil(
        Func<bool> condition,
        float withinSeconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    ) =>
        Assert.True(
            Host.RunUntil(condition, withinSeconds),
            $"Not within {withinSeconds} s: {what}\n{string.Join('\n', Host.Errors.Take(3))}"
        );

    void Close()
    {
        Host?.Dispose();
        if (Host?.TakeErrors() is { Length: > 0 } errors)
            Assert.Fail($"{errors.Length} logged errors:\n{string.Join('\n', errors.Distinct().Take(10))}");
    }

    string Write((string Path, string Yaml)[] files)
    {
        string root = Path.Combine(_folder.Path, $"{Guid.NewGuid():N}", "fixtures");
        foreach (var (path, yaml) in files)
        {
            string file = Path.Combine(root, Path.HasExtension(path) ? path : $"{path}.yaml");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, yaml);
        }
        return root;
    }
}
