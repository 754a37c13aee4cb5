using System.Runtime.InteropServices;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Drawing;

/// <summary>
/// The enabled renderers from back to front. Few change places between two frames, and those say so, so only they are
/// ranked again and sorted, and then merged in among the rest.
/// </summary>
static class DrawQueue
{
    static readonly ComponentList<Renderer> Unplaced = new();
    static readonly List<Renderer> Reordered = [];
    static readonly List<DrawOrder> Leaving = [];
    static readonly List<DrawOrder> Arrivals = [];

    // The queue, and the room in which the next is put together; they change places after each renewal.
    static List<DrawOrder> Placed = [];
    static List<DrawOrder> Renewed = [];

    public static void Add(Renderer renderer) => Unplaced.Add(renderer);

    public static void Remove(Renderer renderer)
    {
        Unplaced.Remove(renderer);
        if (renderer.IsPlaced)
            Leaving.Add(renderer.PlacedAs);
        renderer.IsPlaced = false;
    }

    /// <summary>Something that a placed renderer's rank is made of may have changed.</summary>
    public static void Reorder(Renderer renderer)
    {
        if (!renderer.IsPlaced || renderer.IsReordered)
            return;
        renderer.IsReordered = true;
        Reordered.Add(renderer);
    }

    public static ReadOnlySpan<DrawOrder> Sorted()
    {
        RankTheReordered();
        foreach (Renderer renderer in Unplaced)
        {
            Unplaced.Remove(renderer);
            renderer.IsPlaced = true;
            Arrive(DrawOrder.Of(renderer));
        }
        Renew();
        return CollectionsMarshal.AsSpan(Placed);
    }

    static void RankTheReordered()
    {
        foreach (Renderer renderer in Reordered)
        {
            renderer.IsReordered = false;
            if (!renderer.IsPlaced)
                continue;
            DrawOrder now = DrawOrder.Of(renderer);
            if (now.CompareTo(renderer.PlacedAs) == 0)
                continue;
            Leaving.Add(renderer.PlacedAs);
            Arrive(now);
        }
        Reordered.Clear();
    }

    static void Arrive(DrawOrder entry)
    {
        entry.Renderer.PlacedAs = entry;
        Arrivals.Add(entry);
    }

    // Leavers and arrivals are sorted, so one walk along the queue drops the one and merges in the other.
    static void Renew()
    {
        if (Leaving.Count == 0 && Arrivals.Count == 0)
            return;
        Span<DrawOrder> leaving = CollectionsMarshal.AsSpan(Leaving);
        Span<DrawOrder> arrivals = CollectionsMarshal.AsSpan(Arrivals);
        leaving.Sort();
        arrivals.Sort();
        ReadOnlySpan<DrawOrder> placed = CollectionsMarshal.AsSpan(Placed);
        CollectionsMarshal.SetCount(Renewed, placed.Length + arrivals.Length);
        Span<DrawOrder> renewed = CollectionsMarshal.AsSpan(Renewed);
        (int left, int arrived, int count) = (0, 0, 0);
        foreach (ref readonly DrawOrder entry in placed)
        {
            while (left < leaving.Length && leaving[left].CompareTo(entry) < 0)
                left++;
            if (left < leaving.Length && leaving[left].CompareTo(entry) == 0)
            {
                left++;
                continue;
            }
            while (arrived < arrivals.Length && arrivals[arrived].CompareTo(entry) < 0)
                renewed[count++] = arrivals[arrived++];
            renewed[count++] = entry;
        }
        while (arrived < arrivals.Length)
            renewed[count++] = arrivals[arrived++];
        CollectionsMarshal.SetCount(Renewed, count);
        (Placed, Renewed) = (Renewed, Placed);
        Leaving.Clear();
        Arrivals.Clear();
    }
}
