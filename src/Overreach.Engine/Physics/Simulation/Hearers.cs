using Overreach.Engine.Scenes;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// The components of one object that hear of meetings, in their order on it. Every meeting of every step asks, and
/// an enemy carries a score of components, so they are sought again only once the object's components have changed.
/// </summary>
internal sealed class Hearers(SceneObject holder)
{
    Component[] _found = [];
    int _edits = -1;

    public SceneObject Holder => holder;

    /// <summary>A list made afresh on every change, so that one being walked stays as it was.</summary>
    public Component[] All
    {
        get
        {
            if (_edits != holder.ComponentEdits)
                (_found, _edits) = (Seek(holder.Components), holder.ComponentEdits);
            return _found;
        }
    }

    public bool Any => All.Length > 0;

    static Component[] Seek(ReadOnlySpan<Component> components)
    {
        int count = 0;
        foreach (var component in components)
            count += Hears(component) ? 1 : 0;
        if (count == 0)
            return [];
        var found = new Component[count];
        count = 0;
        foreach (var component in components)
        {
            if (Hears(component))
                found[count++] = component;
        }
        return found;
    }

    static bool Hears(Component component) => component is ITriggerListener or IContactListener;
}
