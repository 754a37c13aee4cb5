using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>A component that puts something in the picture while it is enabled.</summary>
public abstract class Renderer : Component
{
    int _sortingOrder;

    /// <summary>
    /// When set, nothing of a world renderer shows outside this upright part of the world. It is forgotten when the
    /// renderer is put away, so that the next to take it from a pool starts unbounded.
    /// </summary>
    public Bounds? ShownWithin;

    /// <summary>The material in use. Changing its properties changes everything that shares it.</summary>
    public Material? SharedMaterial;

    (SortingGroup? Outer, SortingGroup? Inner) _groups;
    int _groupsFoundAt = -1;

    /// <summary>Higher is in front; among equals, the one made later.</summary>
    [Authored]
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (DrawOrder.Set(ref _sortingOrder, value))
                DrawQueue.Reorder(this);
        }
    }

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

    /// <summary>Its place in the <see cref="DrawQueue"/> while it has one.</summary>
    internal DrawOrder PlacedAs { get; set; }

    /// <summary>Waits in the <see cref="DrawQueue"/> to be ranked again.</summary>
    internal bool IsReordered { get; set; }

    internal (SortingGroup? Outer, SortingGroup? Inner) Groups
    {
        get
        {
            int now = Transform.Ancestry;
            if (_groupsFoundAt != now)
                (_groups, _groupsFoundAt) = (SortingGroup.Around(Transform), now);
            return _groups;
        }
    }

    /// <summary>Called only for frames that someone looks at, so nothing that matters to play may happen here.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnabled() => DrawQueue.Add(this);

    internal override void OnAncestryChanged() => DrawQueue.Reorder(this);

    protected override void OnDisabled()
    {
        ShownWithin = null;
        DrawQueue.Remove(this);
    }
}
