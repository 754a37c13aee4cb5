using System.Runtime.InteropServices;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// The colliders in play, layer by layer, with their boxes side by side in memory. Nearly everything here moves at
/// every step and comes and goes with a pool, so scanning a few hundred boxes is cheaper than keeping a tree of them.
/// </summary>
internal sealed class ColliderIndex
{
    readonly List<ColliderPresence>[] _members = new List<ColliderPresence>[Layer.Limit];
    readonly BoxRow[] _boxes = new BoxRow[Layer.Limit];

    public ColliderIndex()
    {
        for (int layer = 0; layer < Layer.Limit; layer++)
            (_members[layer], _boxes[layer]) = ([], new());
    }

    public ReadOnlySpan<ColliderPresence> On(int layer) => CollectionsMarshal.AsSpan(_members[layer]);

    public Box BoxOf(int layer, int slot) => _boxes[layer].Get(slot);

    /// <summary>Adds a collider, or brings its box up to date.</summary>
    public void Put(ColliderPresence collider)
    {
        if (collider.Slot < 0)
        {
            collider.Slot = _members[collider.Layer].Count;
            _members[collider.Layer].Add(collider);
        }
        _boxes[collider.Layer].Set(collider.Slot, Box.Around(collider.Outline));
    }

    public void Remove(ColliderPresence collider)
    {
        if (collider.Slot < 0)
            return;

        // The last one fills the gap.
        var members = _members[collider.Layer];
        var last = members[collider.Slot] = members[^1];
        last.Slot = collider.Slot;
        Put(last);
        members.RemoveAt(members.Count - 1);
        _boxes[collider.Layer].Set(members.Count, Box.Nowhere);
        collider.Slot = -1;
    }

    /// <summary>Walks the colliders on some layers whose boxes overlap an area.</summary>
    public struct Search(ColliderIndex index, Box area, uint layers)
    {
        int _block = -1;
        uint _overlaps;

        public readonly ColliderPresence Current =>
            index._members[LowestLayer][_block * BoxRow.BlockSize + BitOperations.TrailingZeroCount(_overlaps)];

        readonly int LowestLayer => BitOperations.TrailingZeroCount(layers);

        public readonly Search GetEnumerator() => this;

        public bool MoveNext()
        {
            _overlaps &= _overlaps - 1;
            while (_overlaps == 0 && layers != 0)
            {
                int blocks = (index._members[LowestLayer].Count + BoxRow.BlockSize - 1) / BoxRow.BlockSize;
                _overlaps = blocks == 0 ? 0 : index._boxes[LowestLayer].NextOverlaps(area, ref _block, blocks);
                if (_overlaps == 0)
                    (layers, _block) = (layers & (layers - 1), -1);
            }
            return _overlaps != 0;
        }
    }
}
