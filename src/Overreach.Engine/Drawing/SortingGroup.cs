using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>
/// Sorts the renderers on and below its object as one, so that two bodies never interleave their limbs.
/// Their own orders count only among themselves. A group may hold groups, one level deep.
/// </summary>
public sealed class SortingGroup : Component
{
    int _sortingOrder;

    [Authored]
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            // Set as it is made, it has no renderers below it yet.
            if (DrawOrder.Set(ref _sortingOrder, value))
                SceneObject?.Transform.RenewAncestry();
        }
    }

    /// <summary>
    /// Sorts as an outermost group, by its own order, whatever groups lie above it: for what a body carries but must
    /// never be hidden with it, such as a sign to read. Set it before the group is first enabled.
    /// </summary>
    public bool Apart;

    /// <summary>The two outermost groups on or above a transform, looking no further up than a group apart.</summary>
    internal static (SortingGroup? Outer, SortingGroup? Inner) Around(Transform transform)
    {
        (SortingGroup? outer, SortingGroup? inner) = (null, null);
        for (Transform? step = transform; step is not null; step = step.Parent)
        {
            if (step.SceneObject.Get<SortingGroup>() is { Enabled: true } group)
            {
                (inner, outer) = (outer, group);
                if (group.Apart)
                    break;
            }
        }
        return (outer, inner);
    }

    internal override bool MarksAncestry => true;

    // Only the renderers below a group need to look for theirs again.
    protected override void OnEnabled() => Transform.RenewAncestry();

    protected override void OnDisabled() => Transform.RenewAncestry();
}
