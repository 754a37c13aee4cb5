using System.Runtime.InteropServices;

namespace Overreach.Engine.Scenes;

/// <summary>
/// A set in order of joining that may change while it is walked: whoever leaves is skipped, whoever joins waits for the
/// next walk. A member may doze: it keeps its place, and the walks pass over it until it wakes. Joining, leaving, dozing
/// and walking allocate nothing once it has grown to size.
/// </summary>
/// <remarks>
/// A member keeps one seat on itself for all the lists it sits in (<see cref="IRollMember"/>), and each list keeps where
/// each seat's member stands in it. So finding a member costs no hash, and closing the gaps moves places in the list's
/// own arrays alone, without reaching into a member. A list that stays small, such as the cameras, may go unseated: it
/// finds a member by looking along its slots, and spends no room on the seats of the whole crowd.
/// </remarks>
public sealed class ComponentList<T>(bool seated = true)
    where T : class, IRollMember
{
    const int NoPlace = -1;
    const int NoGap = int.MaxValue;

    readonly List<T?> _slots = [];

    // Beside the slots rather than on the members, so that passing over a sleeper does not reach into it.
    readonly List<bool> _dozing = [];

    // The seat of each slot's member, and the slot of each seat's member: the two halves of a member's place.
    readonly List<int> _seatAt = [];
    readonly List<int> _placeOf = [];

    // Everything before the first gap stays where it is when the gaps close.
    int _firstGap = NoGap;
    int _walks;

    public int Count { get; private set; }

    public bool Contains(T item) => PlaceOf(item) != NoPlace;

    public void Add(T item)
    {
        CloseGaps();
        if (PlaceOf(item) != NoPlace)
            return;
        if (seated)
        {
            int seat = RollSeats.Join(ref item.RollSeat);
            while (_placeOf.Count < seat)
                _placeOf.Add(NoPlace);
            _placeOf[seat - 1] = _slots.Count;
            _seatAt.Add(seat);
        }
        _slots.Add(item);
        _dozing.Add(false);
        Count++;
    }

    /// <summary>Whether the walks pass over a member. Nothing for one that is not in the list; one that joins is awake.</summary>
    public void SetDozing(T item, bool dozing)
    {
        if (PlaceOf(item) is not NoPlace and var place)
            _dozing[place] = dozing;
    }

    public void Remove(T item)
    {
        if (PlaceOf(item) is not NoPlace and var place)
        {
            _slots[place] = null;
            _firstGap = Math.Min(_firstGap, place);
            Count--;
            if (!seated)
                return;
            _placeOf[_seatAt[place] - 1] = NoPlace;
            RollSeats.Leave(ref item.RollSeat);
        }
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new(this);
    }

    // Checked against the slot as well, so that a seat kept from before the seats were last reset finds nothing here.
    int PlaceOf(T item)
    {
        if (!seated)
            return LookAlong(item);
        int seat = RollSeats.SeatOf(item.RollSeat);
        if (seat == RollSeats.None || seat > _placeOf.Count)
            return NoPlace;
        int place = _placeOf[seat - 1];
        return place >= 0 && ReferenceEquals(_slots[place], item) ? place : NoPlace;
    }

    int LookAlong(T item)
    {
        var slots = CollectionsMarshal.AsSpan(_slots);
        for (int place = 0; place < slots.Length; place++)
        {
            if (ReferenceEquals(slots[place], item))
                return place;
        }
        return NoPlace;
    }

    // Only once the gaps are worth a pass over the list from the first of them, and never under a walker's feet. Shots
    // leave a crowd's rolls by the hundred each frame, and a walk passes over a gap for much less than a close moves a
    // member, so the gaps may grow to half the members.
    void CloseGaps()
    {
        if (_walks > 0 || _slots.Count <= Count + Count / 2)
            return;
        // Through spans, whose stores of a member need no check of its type.
        var slots = CollectionsMarshal.AsSpan(_slots);
        var dozing = CollectionsMarshal.AsSpan(_dozing);
        var seatAt = CollectionsMarshal.AsSpan(_seatAt);
        var placeOf = CollectionsMarshal.AsSpan(_placeOf);
        int kept = _firstGap;
        for (int i = _firstGap; i < slots.Length; i++)
        {
            if (slots[i] is null)
                continue;
            if (seated)
            {
                int seat = seatAt[i];
                placeOf[seat - 1] = kept;
                seatAt[kept] = seat;
            }
            dozing[kept] = dozing[i];
            slots[kept++] = slots[i];
        }
        int gaps = _slots.Count - kept;
        _slots.RemoveRange(kept, gaps);
        _dozing.RemoveRange(kept, gaps);
        if (seated)
            _seatAt.RemoveRange(kept, gaps);
        _firstGap = NoGap;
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
                if (place + Prefetch.Ahead < _end)
                    Prefetch.Member(list._slots[place + Prefetch.Ahead]);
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
