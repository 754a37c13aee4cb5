namespace Overreach.Engine.Scenes;

/// <summary>
/// A set in order of joining that may change while it is walked: whoever leaves is skipped, whoever joins waits for the
/// next walk. A member may doze: it keeps its place, and the walks pass over it until it wakes. Joining, leaving, dozing
/// and walking allocate nothing once it has grown to size.
/// </summary>
public sealed class ComponentList<T>
    where T : class
{
    readonly List<T?> _slots = [];

    // Beside the slots rather than on the members, so that passing over a sleeper does not reach into it.
    readonly List<bool> _dozing = [];
    readonly Dictionary<T, int> _places = [];
    int _walks;

    public int Count => _places.Count;

    public bool Contains(T item) => _places.ContainsKey(item);

    public void Add(T item)
    {
        CloseGaps();
        if (!_places.TryAdd(item, _slots.Count))
            return;
        _slots.Add(item);
        _dozing.Add(false);
    }

    /// <summary>Whether the walks pass over a member. Nothing for one that is not in the list; one that joins is awake.</summary>
    public void SetDozing(T item, bool dozing)
    {
        if (_places.TryGetValue(item, out int place))
            _dozing[place] = dozing;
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
            _dozing[kept] = _dozing[i];
            _slots[kept++] = item;
        }
        _slots.RemoveRange(kept, _slots.Count - kept);
        _dozing.RemoveRange(kept, _dozing.Count - kept);
    }

    /// <summary>One pass over those who were in the list when it began and still are, and are awake when their turn comes.</summary>
    public struct Walk(ComponentList<T> list) : IDisposable
    {
        readonly int _end = list._slots.Count;
        int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                int place = _next++;
                if (list._dozing[place] || list._slots[place] is not { } item)
                    continue;
                Current = item;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}
