namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// The index's boxes sorted into square cells, once a step, so that a collider looking for partners tests only the
/// boxes in its own cells. It finds exactly what a search of the whole index finds, in the same order.
/// </summary>
internal sealed class BoxGrid
{
    // About an enemy across: most boxes and most areas take one to four cells.
    const float CellSize = 1;

    // A box over more cells than this (the ground, a wall, a zone) is kept aside and tested against every area.
    const int MostCellsOfABox = 16;

    // An area over more cells than this searches the whole index instead.
    const int MostCellsOfAnArea = 64;

    // Farther out than this, whole cells would no longer be counted exactly.
    const float Reach = 1 << 20;

    // A box's layer and slot in one number, which sorts as the index is searched: by layer, then by slot.
    const int SlotBits = 26;
    const uint SlotMask = (1u << SlotBits) - 1;

    readonly List<Entry> _aside = [];
    ColliderIndex? _index;
    int[] _starts = [];
    Entry[] _entries = [];
    uint _bucketMask;
    uint[] _keys = new uint[64];
    ColliderPresence[] _found = new ColliderPresence[64];

    /// <summary>Sorts in the boxes of some layers as they stand now.</summary>
    public void Fill(ColliderIndex index, uint layers)
    {
        _index = index;
        _aside.Clear();
        int cells = 0;
        for (uint left = layers; left != 0; left &= left - 1)
        {
            int layer = BitOperations.TrailingZeroCount(left);
            for (int slot = 0; slot < index.On(layer).Length; slot++)
            {
                var box = index.BoxOf(layer, slot);
                if (CellsOf(box, MostCellsOfABox, out var span))
                    cells += span.Count;
                else
                    _aside.Add(new(Key(layer, slot), box));
            }
        }

        int buckets = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(64, 2 * cells));
        _bucketMask = (uint)buckets - 1;
        if (_starts.Length < buckets + 1)
            _starts = new int[buckets + 1];
        if (_entries.Length < cells)
            _entries = new Entry[BitOperations.RoundUpToPowerOf2((uint)cells)];

        // Count each bucket's boxes, make each count the end of its bucket, then fill every bucket from its end.
        Array.Clear(_starts, 0, buckets + 1);
        SortIn(layers, fill: false);
        for (int i = 1; i <= buckets; i++)
            _starts[i] += _starts[i - 1];
        SortIn(layers, fill: true);
    }

    /// <summary>The colliders on some layers whose boxes overlap an area, by layer and then by slot.</summary>
    public ReadOnlySpan<ColliderPresence> Near(in Box area, uint layers)
    {
        var index = _index!;
        if (!CellsOf(area, MostCellsOfAnArea, out var span))
            return Searched(index, area, layers);

        int count = 0;
        for (int y = span.Y0; y <= span.Y1; y++)
        {
            for (int x = span.X0; x <= span.X1; x++)
            {
                uint bucket = Bucket(x, y);
                for (int i = _starts[bucket]; i < _starts[bucket + 1]; i++)
                    count = Test(_entries[i], area, layers, count);
            }
        }
        foreach (var entry in _aside)
            count = Test(entry, area, layers, count);

        // A box over several cells, or in a bucket that two cells share, is found more than once.
        var keys = _keys.AsSpan(0, count);
        keys.Sort();
        int found = 0;
        for (int i = 0; i < keys.Length; i++)
        {
            if (i == 0 || keys[i] != keys[i - 1])
                _found[found++] = index.On((int)(keys[i] >> SlotBits))[(int)(keys[i] & SlotMask)];
        }
        return _found.AsSpan(0, found);
    }

    static uint Key(int layer, int slot) =>
        slot <= SlotMask
            ? (uint)layer << SlotBits | (uint)slot
            : throw new InvalidOperationException("Too many colliders");

    uint Bucket(int x, int y) => (uint)(x * 73856093 ^ y * 19349663) & _bucketMask;

    int Test(in Entry entry, in Box area, uint layers, int count)
    {
        // The same test as the index's own.
        var box = entry.Box;
        if (
            (layers >> (int)(entry.Key >> SlotBits) & 1) == 0
            || !(
                box.Min.X <= area.Max.X && box.Min.Y <= area.Max.Y && area.Min.X <= box.Max.X && area.Min.Y <= box.Max.Y
            )
        )
            return count;

        if (count == _keys.Length)
        {
            Array.Resize(ref _keys, 2 * count);
            Array.Resize(ref _found, 2 * count);
        }
        _keys[count] = entry.Key;
        return count + 1;
    }

    ReadOnlySpan<ColliderPresence> Searched(ColliderIndex index, in Box area, uint layers)
    {
        int count = 0;
        foreach (var other in new ColliderIndex.Search(index, area, layers))
        {
            if (count == _found.Length)
                Array.Resize(ref _found, 2 * count);
            _found[count++] = other;
        }
        return _found.AsSpan(0, count);
    }

    void SortIn(uint layers, bool fill)
    {
        var index = _index!;
        for (uint left = layers; left != 0; left &= left - 1)
        {
            int layer = BitOperations.TrailingZeroCount(left);
            for (int slot = 0; slot < index.On(layer).Length; slot++)
            {
                var box = index.BoxOf(layer, slot);
                if (!CellsOf(box, MostCellsOfABox, out var span))
                    continue;
                var entry = new Entry(Key(layer, slot), box);
                for (int y = span.Y0; y <= span.Y1; y++)
                {
                    for (int x = span.X0; x <= span.X1; x++)
                    {
                        uint bucket = Bucket(x, y);
                        if (fill)
                            _entries[--_starts[bucket]] = entry;
                        else
                            _starts[bucket]++;
                    }
                }
            }
        }
    }

    /// <summary>The cells that a box lies in, unless it is too large, too far or nowhere.</summary>
    static bool CellsOf(in Box box, int most, out CellSpan span)
    {
        span = default;
        if (!(box.Min.X >= -Reach && box.Min.Y >= -Reach && box.Max.X <= Reach && box.Max.Y <= Reach))
            return false;
        if (!(box.Max.X - box.Min.X <= most * CellSize && box.Max.Y - box.Min.Y <= most * CellSize))
            return false;

        span = new(Cell(box.Min.X), Cell(box.Min.Y), Cell(box.Max.X), Cell(box.Max.Y));
        return span.Count <= most;
    }

    static int Cell(float at) => (int)MathF.Floor(at / CellSize);

    readonly record struct Entry(uint Key, Box Box);

    readonly record struct CellSpan(int X0, int Y0, int X1, int Y1)
    {
        public int Count => (X1 - X0 + 1) * (Y1 - Y0 + 1);
    }
}
