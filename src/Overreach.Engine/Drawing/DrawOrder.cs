namespace Overreach.Engine.Drawing;

/// <summary>A renderer's place from back to front: by its outermost group, then by the group within that, then by itself.</summary>
readonly record struct DrawOrder(Renderer Renderer, long Outer, long Inner, long Own) : IComparable<DrawOrder>
{
    public static DrawOrder Of(Renderer renderer)
    {
        long own = Rank(renderer.SortingOrder, renderer);
        var (outerGroup, innerGroup) = renderer.Groups;
        return new DrawOrder(renderer, Rank(outerGroup) ?? own, Rank(innerGroup) ?? own, own);
    }

    public int CompareTo(DrawOrder other) =>
        Outer != other.Outer ? Outer.CompareTo(other.Outer)
        : Inner != other.Inner ? Inner.CompareTo(other.Inner)
        : Own.CompareTo(other.Own);

    /// <summary>Sets a sorting order, and tells whether that changed it.</summary>
    public static bool Set(ref int order, int value)
    {
        if (order == value)
            return false;
        order = value;
        return true;
    }

    static long? Rank(SortingGroup? group) => group is null ? null : Rank(group.SortingOrder, group);

    static long Rank(int order, Entity entity) => ((long)order << 32) | (uint)entity.InstanceId;
}
