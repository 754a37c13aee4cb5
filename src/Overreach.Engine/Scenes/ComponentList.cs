namespace Overreach.Engine.Scenes;

/// <summary>
/// A set in order of joining that may change while it is walked: whoever leaves is skipped, whoever joins waits for the
/// next walk. Joining, leaving and walking allocate nothing once it has grown to size.
/// </summary>
public sealed class ComponentList<T>
    where T : class
{
    readonly List<T?> _slots = [];
    readonly Dictionary<T, int> _places = [];
    int _walks;

    public int Count => _places.Count;

    public bool Contains(T item) => _places.ContainsKey(item);

    public void Add(T item)
    {
        CloseGaps();
        if (_places.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_places.Remove(item, out int place))
            _slots[place] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new(this);
    }

    // Only once the gaps are worth a pass over the whole list, and never under a walker's feet.
    void CloseGaps()
    {
        if (_walks > 0 || _slots.Count <= Count + Count / 4)
            return;
        int kept = 0;
        for (int i = 0; i < _slots.Count; i++)
        {
            if (_slots[i] is not { } item)
                continue;
            _places[item] = kept;
            _slots[kept++] = item;
        }
        _slots.RemoveRange(kept, _slots.Count - kept);
    }

    /// <summary>One pass over those who were in the list when it began and still are.</summary>
    public struct Walk(ComponentList<T> list) : IDisposable
    {
        readonly int _end = list._slots.Count;
        int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (list._slots[_next++] is not { } item)
                    continue;
                Current = item;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}
