/*
 * Starts the engine's static services in a set order, then asks for the first scene; disposal
 * tears down in turn. HeadlessHost creates one and steps the frames itself. The services are
 * static, so the object keeps only its log file and a closed flag.
 */
using Overreach.Engine.Content;
using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Localization;
using Overreach.Engine.Scenes;
using Overreach.Engine.Storage;

namespace Overreach.Engine.Hosting;

/// <summary>One run of the game, from starting the services to closing them. The first scene opens in the first frame.</summary>
public sealed class Launch : IDisposable
{
    readonly LogFile? _logFile;
    bool _closed;

    public Launch(LaunchOptions options)
    {
        LargePages.Ask();
        Log.Written += options.OnLog;
        _logFile = options.DataFolder is { } folder ? new(folder) : null;
        Rng.Play.Seed(options.Seed);
        // The complement never equals the seed, so the two generators get different ones: seed 0
        // gives -1 here.
        Rng.Cosmetic.Seed(~options.Seed);
        SaveStore.Open(options.DataFolder);
        Languages.Start(options.SystemLanguage);

        Resources.Library = new(options.ContentFolders, options.AllAssemblies, Importers());
        SceneDirector.Source = Resources.Library.BuildScene;
        SceneDirector.SceneLoaded += _ => LargePages.Ask();
        Resources.Load<ProjectSettings>(ProjectSettings.Path)?.Apply();

        // Only null falls back to the build order; an empty FirstScene fails the length pattern
        // and opens nothing.
        if ((options.FirstScene ?? SceneDirector.BuildOrder.FirstOrDefault()) is { Length: > 0 } first)
            SceneDirector.Load(first);
    }

    /// <summary>Disables and destroys everything, as closing the window does.</summary>
    public void Dispose()
    {
        if (_closed)
            return;
        _closed = true;
        SceneDirector.DestroyEverything();
        SaveStore.Close();
        // Closes last, so entries written during the teardown still reach the file.
        _logFile?.Dispose();
    }

    static Dictionary<string, Importer> Importers() => new() { [".svg"] = Sprite.Import };
}
