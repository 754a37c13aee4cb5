namespace Overreach.Engine.Scenes;

/// <summary>A named node of a scene or a template: a transform and a list of components.</summary>
public sealed partial class SceneObject : Entity
{
    public const string Untagged = "Untagged";

    /// <summary>Makes an active, empty object under a parent, or at the root of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new(this);
        Transform.SetParent(parent, keepWorldPose: false);
    }

    /// <summary>Makes an object outside every scene, where nothing is ever active. Templates live there.</summary>
    SceneObject()
    {
        Name = "";
        Transform = new(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }

    public Layer Layer
    {
        get;
        set
        {
            field = value;
            AnnounceChange();
        }
    }

    public string Tag
    {
        get;
        set
        {
            TagIndex.Set(this, listed: false);
            field = TagIndex.Checked(value);
            TagIndex.Set(this, ActiveInHierarchy);
        }
    } = Untagged;

    /// <summary>A new layer or component, or the first move since the world pose was last read. For marking only.</summary>
    internal event Action? Changed
    {
        add => Transform.Changed += value;
        remove => Transform.Changed -= value;
    }

    /// <summary>A new component, and nothing else: for those whom a move tells nothing. For marking only.</summary>
    internal event Action? ComponentAdded;

    /// <summary>None for a template.</summary>
    public Scene? Scene => Transform.Root.SceneObject.RootOf;

    /// <summary>The scene that lists this object among its roots.</summary>
    internal Scene? RootOf { get; private set; }

    /// <summary>The first active object with this tag.</summary>
    public static SceneObject? FindWithTag(string tag) => TagIndex.Find(tag) is [var first, ..] ? first : null;

    /// <summary>The first active object with this name.</summary>
    public static SceneObject? Find(string name) =>
        SceneDirector.AllObjects().FirstOrDefault(found => found.ActiveInHierarchy && found.Name == name);

    /// <summary>Every such component in the loaded scenes. It searches them whole, so keep it out of the frame loop.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [
            .. SceneDirector
                .AllObjects()
                .Where(found => includeInactive || found.ActiveInHierarchy)
                .SelectMany(found => found._components.OfType<T>()),
        ];

    /// <summary>Moves the object, as a root, to the scene that no load replaces.</summary>
    public void KeepAcrossLoads()
    {
        Transform.SetParent(null);
        MakeRootOf(SceneDirector.Lasting);
    }

    internal static SceneObject Unplaced(string name, Transform? parent)
    {
        var made = new SceneObject { Name = name };
        if (parent is not null)
            made.Transform.SetParent(parent, keepWorldPose: false);
        return made;
    }

    internal void AnnounceChange() => Transform.Changed?.Invoke();

    internal void MakeRootOf(Scene? scene)
    {
        RootOf?.RootList.Remove(this);
        RootOf = scene;
        scene?.RootList.Add(this);
    }

    /// <summary>The object's path from its root.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;
}
