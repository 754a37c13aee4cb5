using System.Runtime.InteropServices;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>
/// The enabled renderers from back to front. Few change places between two frames, so only those are sorted, and then
/// merged in among the rest.
/// </summary>
static class DrawQueue
{
    static readonly ComponentList<Renderer> Unplaced = new();
    static readonly List<DrawOrder> Placed = [];
    static readonly List<DrawOrder> Arrivals = [];

    public static void Add(Renderer renderer) => Unplaced.Add(renderer);

    public static void Remove(Renderer renderer)
    {
        Unplaced.Remove(renderer);
        renderer.IsPlaced = false;
    }

    public static ReadOnlySpan<DrawOrder> Sorted()
    {
        DropTheMisplaced();
        foreach (Renderer renderer in Unplaced)
        {
            Arrivals.Add(DrawOrder.Of(renderer));
            Unplaced.Remove(renderer);
            renderer.IsPlaced = true;
        }
        MergeArrivals();
        return CollectionsMarshal.AsSpan(Placed);
    }

    static void DropTheMisplaced()
    {
        Span<DrawOrder> placed = CollectionsMarshal.AsSpan(Placed);
        int kept = 0;
        foreach (ref readonly DrawOrder entry in placed)
        {
            if (!entry.Renderer.IsPlaced)
                continue;
            DrawOrder now = DrawOrder.Of(entry.Renderer);
            if (now.CompareTo(entry) == 0)
                placed[kept++] = entry;
            else
                Arrivals.Add(now);
        }
        CollectionsMarshal.SetCount(Placed, kept);
    }

    // From the front backwards, so that nothing is overwritten before it has moved.
    static void MergeArrivals()
    {
        Span<DrawOrder> arrivals = CollectionsMarshal.AsSpan(Arrivals);
        arrivals.Sort();
        int old = Placed.Count - 1;
        CollectionsMarshal.SetCount(Placed, Placed.Count + arrivals.Length);
        Span<DrawOrder> all = CollectionsMarshal.AsSpan(Placed);
        for (int next = arrivals.Length - 1, to = all.Length - 1; next >= 0; to--)
            all[to] = old >= 0 && all[old].CompareTo(arrivals[next]) > 0 ? all[old--] : arrivals[next--];
        Arrivals.Clear();
    }
}
