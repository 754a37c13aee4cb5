namespace Overreach.Engine.Scenes;

/// <summary>A loaded scene: its root objects, in order.</summary>
public sealed class Scene(string name, int buildIndex = -1)
{
    public string Name => name;

    /// <summary>Its place in the project's list of scenes, or -1.</summary>
    public int BuildIndex => buildIndex;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>Whether a scene replaces all others or joins them.</summary>
public enum LoadMode
{
    Single,
    Additive,
}
