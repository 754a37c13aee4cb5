namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// The index's boxes sorted into square cells, once a step, so that a collider looking for partners tests only the
/// boxes in its own cells, and its work grows with the partners it finds rather than with the crowd. It finds exactly
/// what a search of the whole index finds, in the same order, so that a seeded run plays the same either way.
/// </summary>
internal sealed class BoxGrid
{
    // About an enemy across: most boxes and most areas take one to four cells.
    const float CellSize = 1;

    // A box over more cells than this (the ground, a wall, a zone) is kept aside and tested against every area.
    const int MostCellsOfABox = 16;

    // An area over more cells than this searches the whole index instead.
    const int MostCellsOfAnArea = 64;

    // Farther out than this, cells would no longer be counted exactly.
    const float Reach = 1 << 20;

    // A layer of so few boxes is cheaper to search whole.
    const int MostScanned = 8 * BoxRow.BlockSize;

    readonly List<Entry> _aside = [];
    ColliderIndex? _index;
    int[] _heads = [];
    int _count;
    Entry[] _entries = [];
    uint _bucketMask;
    uint _gridded;
    uint _present;
    int[] _slots = [];
    ColliderPresence[] _found = [];

    // How far the answers reached since the last fill. What lies there is cleared, so that a collider that has gone,
    // and the stage it was in, is not kept alive by an old answer.
    int _foundReach;

    /// <summary>Sorts in the boxes of the larger ones among some layers, as they stand now.</summary>
    public void Fill(ColliderIndex index, uint layers)
    {
        _index = index;
        _aside.Clear();
        Array.Clear(_found, 0, _foundReach);
        _foundReach = 0;
        (_gridded, _present, _count) = (0, 0, 0);
        int boxes = 0;
        for (uint left = layers; left != 0; left &= left - 1)
        {
            int layer = BitOperations.TrailingZeroCount(left);
            int members = index.On(layer).Length;
            boxes += members;
            _present |= members > 0 ? 1u << layer : 0;
            _gridded |= members > MostScanned ? 1u << layer : 0;
        }
        // Each box is found at most once.
        if (_found.Length <= boxes)
            (_slots, _found) = (new int[2 * boxes + 1], new ColliderPresence[2 * boxes + 1]);
        int buckets = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(64, 8 * boxes));
        if (_heads.Length < buckets)
            _heads = new int[buckets];
        _bucketMask = (uint)buckets - 1;
        Array.Fill(_heads, -1, 0, buckets);

        // Each bucket is a chain, the last one in first: so the boxes go in from the last slot, to run in order.
        for (uint left = _gridded; left != 0; left &= ~(1u << 31 - BitOperations.LeadingZeroCount(left)))
        {
            int layer = 31 - BitOperations.LeadingZeroCount(left);
            for (int slot = index.On(layer).Length - 1; slot >= 0; slot--)
            {
                var box = index.BoxOf(layer, slot);
                if (!CellsOf(box, MostCellsOfABox, out var span))
                {
                    _aside.Add(new(box, layer, slot, 0, 0, true, true, -1));
                    continue;
                }
                if (_entries.Length < _count + MostCellsOfABox)
                    Array.Resize(ref _entries, 2 * (_count + MostCellsOfABox));
                for (int y = span.Y0; y <= span.Y1; y++)
                {
                    for (int x = span.X0; x <= span.X1; x++)
                    {
                        ref int head = ref _heads[Bucket(x, y, layer)];
                        _entries[_count] = new(box, layer, slot, x, y, x == span.X0, y == span.Y0, head);
                        head = _count++;
                    }
                }
            }
        }
    }

    /// <summary>The colliders on any of those layers whose boxes overlap an area, by layer and then by slot.</summary>
    public ReadOnlySpan<ColliderPresence> Near(in Box area, uint layers)
    {
        var index = _index!;
        if (!CellsOf(area, MostCellsOfAnArea, out var span))
            return Searched(index, area, layers & _present);

        int count = 0;
        for (uint left = layers & _present; left != 0; )
        {
            int layer = BitOperations.TrailingZeroCount(left);
            if ((_gridded >> layer & 1) != 0)
            {
                var members = index.On(layer);
                var slots = Gather(area, span, layer);
                for (int i = 0; i < slots.Length; i++)
                    _found[count++] = members[slots[i]];
                left &= left - 1;
                continue;
            }

            // The smaller layers up to the next larger one are searched whole, in one go.
            uint larger = left & _gridded;
            uint smaller = larger == 0 ? left : left & ((larger & (0u - larger)) - 1);
            foreach (var other in new ColliderIndex.Search(index, area, smaller))
                _found[count++] = other;
            left &= ~smaller;
        }
        return Answer(count);
    }

    /// <summary>The slots of one layer's boxes that overlap an area, in order.</summary>
    ReadOnlySpan<int> Gather(in Box area, in CellSpan span, int layer)
    {
        var (slots, entries) = (_slots, _entries);
        int count = 0;
        for (int y = span.Y0; y <= span.Y1; y++)
        {
            for (int x = span.X0; x <= span.X1; x++)
            {
                for (int i = _heads[Bucket(x, y, layer)]; i >= 0; i = entries[i].Next)
                {
                    ref readonly var entry = ref entries[i];
                    // A bucket may hold other cells and layers too. A box over several cells counts only in the cell
                    // where its overlap with the area begins: the first of its own or of the area's.
                    bool isMet =
                        (entry.Layer == layer)
                        & (entry.X == x)
                        & (entry.Y == y)
                        & (entry.IsFirstColumn | x == span.X0)
                        & (entry.IsFirstRow | y == span.Y0)
                        & Overlaps(entry.Box, area);
                    slots[count] = entry.Slot;
                    count += isMet ? 1 : 0;
                }
            }
        }
        // A bucket runs in order, so only boxes from several cells or from aside need sorting.
        bool inOrder = span.Count == 1;
        foreach (var entry in _aside)
        {
            if (entry.Layer == layer && Overlaps(entry.Box, area))
            {
                slots[count++] = entry.Slot;
                inOrder = false;
            }
        }
        var found = slots.AsSpan(0, count);
        if (!inOrder)
            Sort(found);
        return found;
    }

    // The same test as the index's own.
    static bool Overlaps(in Box box, in Box area) =>
        (box.Min.X <= area.Max.X) & (box.Min.Y <= area.Max.Y) & (area.Min.X <= box.Max.X) & (area.Min.Y <= box.Max.Y);

    static void Sort(Span<int> keys)
    {
        if (keys.Length > 16)
        {
            keys.Sort();
            return;
        }
        for (int i = 1; i < keys.Length; i++)
        {
            var (key, j) = (keys[i], i);
            for (; j > 0 && keys[j - 1] > key; j--)
                keys[j] = keys[j - 1];
            keys[j] = key;
        }
    }

    ReadOnlySpan<ColliderPresence> Answer(int count)
    {
        _foundReach = Math.Max(_foundReach, count);
        return _found.AsSpan(0, count);
    }

    uint Bucket(int x, int y, int layer) => (uint)(x * 73856093 ^ y * 19349663 ^ layer * 83492791) & _bucketMask;

    ReadOnlySpan<ColliderPresence> Searched(ColliderIndex index, in Box area, uint layers)
    {
        int count = 0;
        foreach (var other in new ColliderIndex.Search(index, area, layers))
            _found[count++] = other;
        return Answer(count);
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

    /// <summary>A box in one of its cells.</summary>
    readonly record struct Entry(
        Box Box,
        int Layer,
        int Slot,
        int X,
        int Y,
        bool IsFirstColumn,
        bool IsFirstRow,
        int Next
    );

    readonly record struct CellSpan(int X0, int Y0, int X1, int Y1)
    {
        public int Count => (X1 - X0 + 1) * (Y1 - Y0 + 1);
    }
}
