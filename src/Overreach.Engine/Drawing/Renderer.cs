using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>A component that puts something in the picture while it is enabled.</summary>
public abstract class Renderer : Component
{
    /// <summary>Higher is in front; among equals, the one made later.</summary>
    public int SortingOrder;

    /// <summary>
    /// When set, nothing of a world renderer shows outside this upright part of the world. It is forgotten when the
    /// renderer is put away, so that the next to take it from a pool starts unbounded.
    /// </summary>
    public Bounds? ShownWithin;

    /// <summary>The material in use. Changing its properties changes everything that shares it.</summary>
    public Material? SharedMaterial;

    (SortingGroup? Outer, SortingGroup? Inner) _groups;
    (int Changes, int Ancestry) _groupsFoundAt = (-1, -1);

    /// <summary>This renderer's own material, copied from the shared one when first asked for.</summary>
    public Material Material
    {
        get => SharedMaterial = Material.OwnedBy(this, SharedMaterial);
        set => SharedMaterial = value;
    }

    /// <summary>The part of the world that it covers.</summary>
    public virtual Bounds Bounds => new Bounds(Transform.Position, Transform.Position);

    /// <summary>Whether it draws in screen points, over all cameras, and not in the world.</summary>
    public virtual bool InScreenSpace => false;

    /// <summary>It has its place in the <see cref="DrawQueue"/>.</summary>
    internal bool IsPlaced { get; set; }

    internal (SortingGroup? Outer, SortingGroup? Inner) Groups
    {
        get
        {
            var now = (SortingGroup.Changes, Transform.Ancestry);
            if (_groupsFoundAt != now)
                (_groups, _groupsFoundAt) = (SortingGroup.Around(Transform), now);
            return _groups;
        }
    }

    /// <summary>Called only for frames that someone looks at, so nothing that matters to play may happen here.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnabled() => DrawQueue.Add(this);

    protected override void OnDisabled()
    {
        ShownWithin = null;
        DrawQueue.Remove(this);
    }
}
