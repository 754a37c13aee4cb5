namespace Overreach.Engine.Scenes;

/// <summary>A loaded scene: its root objects, in order.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];
}

/// <summary>Whether a scene replaces all others or joins them.</summary>
public enum LoadMode
{
    Single,
    Additive,
}
