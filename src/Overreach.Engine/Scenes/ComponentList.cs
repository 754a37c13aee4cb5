using System.Runtime.InteropServices;

namespace Overreach.Engine.Scenes;

/// <summary>
/// A set in order of joining that may change while it is walked: whoever leaves is skipped, whoever joins waits for the
/// next walk. A member may doze: it keeps its place, and the walks pass over it until it wakes. Joining, leaving, dozing
/// and walking allocate nothing once it has grown to size.
/// </summary>
/// <remarks>
/// A member keeps its seat in the list on itself (<see cref="IRollMember"/>), and the list keeps where each seat's member
/// stands. So finding a member costs no hash, and closing the gaps moves places in the list's own arrays alone, without
/// reaching into a member. Lists that share a lane must not share a member.
/// </remarks>
public sealed class ComponentList<T>(int lane = IRollMember.OwnKindLane)
    where T : class, IRollMember
{
    const int NoPlace = -1;
    const int NoGap = int.MaxValue;

    readonly List<T?> _slots = [];

    // Beside the slots rather than on the members, so that passing over a sleeper does not reach into it.
    readonly List<bool> _dozing = [];

    // The seat of each slot's member, and the slot of each seat's: the two halves of a member's place. A free seat holds
    // the complement of the next free one instead, so that the free seats cost no room of their own.
    readonly List<int> _seatAt = [];
    readonly List<int> _placeOf = [];
    int _firstFreeSeat = IRollMember.NoSeat;

    // Everything before the first gap stays where it is when the gaps close.
    int _firstGap = NoGap;
    int _walks;

    public int Count { get; private set; }

    public bool Contains(T item) => PlaceOf(item) != NoPlace;

    public void Add(T item)
    {
        CloseGaps();
        ref int seat = ref item.SeatIn(lane);
        if (seat != IRollMember.NoSeat)
        {
            if (PlaceOf(item) != NoPlace)
                return;
            throw new InvalidOperationException($"{item} already sits in another list of lane {lane}");
        }
        seat = TakeSeat();
        _placeOf[seat - 1] = _slots.Count;
        _seatAt.Add(seat);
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
            ref int seat = ref item.SeatIn(lane);
            _placeOf[seat - 1] = ~_firstFreeSeat;
            _firstFreeSeat = seat;
            seat = IRollMember.NoSeat;
            _slots[place] = null;
            _firstGap = Math.Min(_firstGap, place);
            Count--;
        }
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new(this);
    }

    int TakeSeat()
    {
        int seat = _firstFreeSeat;
        if (seat == IRollMember.NoSeat)
        {
            _placeOf.Add(NoPlace);
            return _placeOf.Count;
        }
        _firstFreeSeat = ~_placeOf[seat - 1];
        return seat;
    }

    // A seat that another list of the lane gave may point anywhere here, so the slot it leads to must hold the member.
    int PlaceOf(T item)
    {
        int seat = item.SeatIn(lane);
        if (seat == IRollMember.NoSeat || seat > _placeOf.Count)
            return NoPlace;
        int place = _placeOf[seat - 1];
        return place >= 0 && ReferenceEquals(_slots[place], item) ? place : NoPlace;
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
            int seat = seatAt[i];
            placeOf[seat - 1] = kept;
            seatAt[kept] = seat;
            dozing[kept] = dozing[i];
            slots[kept++] = slots[i];
        }
        int gaps = _slots.Count - kept;
        _slots.RemoveRange(kept, gaps);
        _dozing.RemoveRange(kept, gaps);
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
