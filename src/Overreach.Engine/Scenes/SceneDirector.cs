using System.Runtime.InteropServices;

namespace Overreach.Engine.Scenes;

/// <summary>Loads and unloads scenes. A change takes effect at the start of the next frame, in the order asked for.</summary>
public static class SceneDirector
{
    static readonly Queue<SceneChange> Changes = [];
    static readonly List<Scene> Scenes = [new("")];

    public static event Action<Scene>? SceneLoaded;
    public static event Action<Scene>? SceneUnloaded;

    /// <summary>The last scene loaded singly. New root objects go there.</summary>
    public static Scene Active => Scenes[0];
    public static IReadOnlyList<Scene> Loaded => Scenes;

    /// <summary>A load or unload has been asked for and is still to come.</summary>
    public static bool IsChanging => Changes.Count > 0;

    /// <summary>Scene names by build index.</summary>
    public static IReadOnlyList<string> BuildOrder { get; internal set; } = [];

    internal static Scene Lasting { get; } = new("Lasting");

    /// <summary>Builds a scene's root objects by its name, unplaced; none for an unknown name.</summary>
    internal static Func<string, List<SceneObject>?> Source { get; set; } = _ => null;

    public static bool IsLoaded(string name) => Scenes.Exists(scene => scene.Name == name);

    public static SceneChange Load(int buildIndex, LoadMode mode = LoadMode.Single) =>
        Load(BuildOrder[buildIndex], mode);

    public static SceneChange Load(string name, LoadMode mode = LoadMode.Single) => Ask(() => LoadNow(name, mode));

    /// <summary>Unloads an additive scene, if it is loaded by then.</summary>
    public static SceneChange Unload(string name) =>
        Ask(() => UnloadNow([.. Scenes.Skip(1).Where(scene => scene.Name == name).Take(1)]));

    /// <summary>Every object of every loaded scene, active or not, in scene order.</summary>
    public static List<SceneObject> AllObjects()
    {
        List<SceneObject> all = [];
        foreach (var root in Scenes.Append(Lasting).SelectMany(scene => scene.Roots))
            root.CollectSubtree(all);
        return all;
    }

    internal static void ApplyChanges()
    {
        for (int asked = Changes.Count; asked > 0 && Changes.Peek().AllowActivation; asked--)
        {
            var change = Changes.Dequeue();
            try
            {
                change.Apply();
                change.Complete();
            }
            catch (Exception exception)
            {
                Log.Fault(nameof(SceneDirector), exception);
            }
        }
    }

    internal static void DestroyEverything() => DestroyRoots([.. Scenes, Lasting]);

    static SceneChange Ask(Action apply)
    {
        var change = new SceneChange(apply);
        Changes.Enqueue(change);
        return change;
    }

    static void LoadNow(string name, LoadMode mode)
    {
        if (Source(name) is not { } roots)
        {
            Log.Error($"There is no scene named \"{name}\"");
            return;
        }
        var scene = new Scene(name);
        if (mode == LoadMode.Single)
            UnloadNow([.. Scenes], successor: scene);
        else
            Scenes.Add(scene);
        foreach (var root in roots)
            root.MakeRootOf(scene);
        SceneObject.RefreshActivity(CollectionsMarshal.AsSpan(roots));
        Log.Info($"Scene loaded: {name}");
        Subscribers.Tell(SceneLoaded, scene);
    }

    static void UnloadNow(Scene[] leaving, Scene? successor = null)
    {
        DestroyRoots(leaving);
        Scenes.RemoveAll(leaving.Contains);
        if (successor is not null)
            Scenes.Add(successor);
        foreach (var scene in leaving)
            Subscribers.Tell(SceneUnloaded, scene);
    }

    // A component may make or detach objects as it goes, so this repeats until nothing is left.
    static void DestroyRoots(Scene[] scenes)
    {
        while (scenes.SelectMany(scene => scene.Roots).ToArray() is { Length: > 0 } roots)
        {
            SceneObject.DestroyNow(roots);
            Graveyard.Empty();
        }
    }
}
