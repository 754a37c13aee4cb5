using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>A renderer's place from back to front: by its outermost group, then by the group within that, then by itself.</summary>
readonly record struct DrawOrder(Renderer Renderer, long Outer, long Inner, long Own) : IComparable<DrawOrder>
{
    public static DrawOrder Of(Renderer renderer)
    {
        long own = Rank(renderer.SortingOrder, renderer);
        long outer = own;
        long inner = own;
        for (Transform? step = renderer.Transform; step is not null; step = step.Parent)
        {
            if (step.SceneObject.Get<SortingGroup>() is { Enabled: true } group)
                (inner, outer) = (outer, Rank(group.SortingOrder, group));
        }
        return new DrawOrder(renderer, outer, inner, own);
    }

    public int CompareTo(DrawOrder other) =>
        Outer != other.Outer ? Outer.CompareTo(other.Outer)
        : Inner != other.Inner ? Inner.CompareTo(other.Inner)
        : Own.CompareTo(other.Own);

    static long Rank(int order, Entity entity) => ((long)order << 32) | (uint)entity.InstanceId;
}
