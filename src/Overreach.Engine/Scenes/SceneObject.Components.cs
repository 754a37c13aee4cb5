using System.Runtime.InteropServices;

namespace Overreach.Engine.Scenes;

public sealed partial class SceneObject
{
    readonly List<Component> _components = [];

    /// <summary>In the order they were added.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>Counts the components added and removed, so that what is worked out from them can tell it is out of date.</summary>
    internal int ComponentEdits { get; private set; }

    /// <summary>Whether one of its components marks the ancestry of what lies below (<see cref="Component.MarksAncestry"/>).</summary>
    internal bool MarksAncestry { get; private set; }

    /// <summary>On an active object the component is created and enabled before this returns.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component that the caller has already filled in.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.SceneObject = this;
        _components.Add(component);
        ComponentEdits++;
        MarksAncestry |= component.MarksAncestry;
        AnnounceChange();
        ComponentAdded?.Invoke();
        component.CatchUp();
        return component;
    }

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    public List<T> GetAll<T>()
        where T : class => [.. _components.OfType<T>()];

    /// <summary>The first such component on this object or below it, depth first. The object's own state is not asked.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.Children)
        {
            if (
                (includeInactive || child.SceneObject.ActiveSelf)
                && child.SceneObject.GetInChildren<T>(includeInactive) is { } found
            )
                return found;
        }
        return null;
    }

    /// <summary>Every such component on this object or below it, depth first, appended to the given list or a new one.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in _components)
        {
            if (component is T found)
                into.Add(found);
        }
        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.SceneObject.GetAllInChildren(includeInactive, into);
        }
        return into;
    }

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    internal void RemoveNow(Component component)
    {
        component.Leave();
        component.SayFarewell();
        component.MarkDestroyed();
        if (_components.Remove(component) && component.MarksAncestry)
            MarksAncestry = _components.Exists(other => other.MarksAncestry);
        ComponentEdits++;
    }
}
