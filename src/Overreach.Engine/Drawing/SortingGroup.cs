using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>
/// Sorts the renderers on and below its object as one, so that two bodies never interleave their limbs.
/// Their own orders count only among themselves. A group may hold groups, one level deep.
/// </summary>
public sealed class SortingGroup : Component
{
    public int SortingOrder;
}
