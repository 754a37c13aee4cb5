using System.Runtime.InteropServices;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// The colliders in play, layer by layer, with their boxes side by side in memory. Nearly everything here moves at
/// every step and comes and goes with a pool, so scanning a few hundred boxes is cheaper than keeping a tree of them.
/// </summary>
internal sealed class ColliderIndex
{
    readonly List<ColliderPresence>[] _members = new List<ColliderPresence>[Layer.Limit];
    readonly List<Box>[] _boxes = new List<Box>[Layer.Limit];

    public ColliderIndex()
    {
        for (int layer = 0; layer < Layer.Limit; layer++)
            (_members[layer], _boxes[layer]) = ([], []);
    }

    public ReadOnlySpan<ColliderPresence> On(int layer) => CollectionsMarshal.AsSpan(_members[layer]);

    /// <summary>Adds a collider, or brings its box up to date.</summary>
    public void Put(ColliderPresence collider)
    {
        if (collider.Slot < 0)
        {
            collider.Slot = _members[collider.Layer].Count;
            _members[collider.Layer].Add(collider);
            _boxes[collider.Layer].Add(default);
        }
        _boxes[collider.Layer][collider.Slot] = Box.Around(collider.Outline);
    }

    public void Remove(ColliderPresence collider)
    {
        if (collider.Slot < 0)
            return;

        _members[collider.Layer][^1].Slot = collider.Slot;
        FillGap(_members[collider.Layer], collider.Slot);
        FillGap(_boxes[collider.Layer], collider.Slot);
        collider.Slot = -1;
    }

    static void FillGap<T>(List<T> list, int gap)
    {
        list[gap] = list[^1];
        list.RemoveAt(list.Count - 1);
    }

    /// <summary>Walks the colliders on some layers whose boxes overlap an area.</summary>
    public struct Search(ColliderIndex index, Box area, uint layers)
    {
        int _slot = -1;

        public readonly ColliderPresence Current => index._members[LowestLayer][_slot];

        readonly int LowestLayer => BitOperations.TrailingZeroCount(layers);

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            for (; layers != 0; layers &= layers - 1)
            {
                _slot = area.FirstOverlap(CollectionsMarshal.AsSpan(index._boxes[LowestLayer]), _slot + 1);
                if (_slot >= 0)
                    return true;
            }
            return false;
        }
    }
}
