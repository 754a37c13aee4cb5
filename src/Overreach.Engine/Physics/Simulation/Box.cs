using System.Runtime.Intrinsics;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>An upright box, packed so that testing two for overlap is a single comparison.</summary>
internal readonly struct Box(Vector2 min, Vector2 max)
{
    readonly Vector128<float> _edges = Vector128.Create(min.X, min.Y, -max.X, -max.Y);

    public static Box Around(in Outline outline, float margin = 0)
    {
        var extents = outline.Extents + new Vector2(margin);
        return new Box(outline.Center - extents, outline.Center + extents);
    }

    public static Box Between(Vector2 from, Vector2 to) => new(Vector2.Min(from, to), Vector2.Max(from, to));

    /// <summary>The index of the first of <paramref name="boxes"/> from <paramref name="start"/> on that overlaps this one, or -1.</summary>
    public int FirstOverlap(ReadOnlySpan<Box> boxes, int start)
    {
        var farEdges = -Vector128.Shuffle(_edges, Vector128.Create(2, 3, 0, 1));
        for (int i = start; i < boxes.Length; i++)
        {
            if (Vector128.LessThanOrEqualAll(boxes[i]._edges, farEdges))
                return i;
        }
        return -1;
    }
}
