using System.Runtime.InteropServices;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// The components of one object that hear of meetings, in their order on it. Every meeting of every step asks, and
/// an enemy carries a score of components, so they are sought again only once the object's components have changed.
/// It lives inside its collider's or body's record, so that a new collider costs no object more: reach it by
/// reference, since a copy would forget what it found.
/// </summary>
internal struct Hearers(SceneObject holder)
{
    // Filled again in place, so that a change costs nothing. A component is added at the end, so a walk under way
    // still finds in its own places the listeners it was walking.
    List<Component>? _found;
    int _edits = -1;

    public readonly SceneObject Holder => holder;

    public ReadOnlySpan<Component> All
    {
        get
        {
            if (_edits != holder.ComponentEdits)
                Seek();
            return CollectionsMarshal.AsSpan(_found);
        }
    }

    public bool Any => All.Length > 0;

    void Seek()
    {
        _edits = holder.ComponentEdits;
        _found?.Clear();
        foreach (var component in holder.Components)
        {
            if (component is ITriggerListener or IContactListener)
                (_found ??= []).Add(component);
        }
    }
}
