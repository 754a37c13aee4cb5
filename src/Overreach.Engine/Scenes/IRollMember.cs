using System.Runtime.CompilerServices;

namespace Overreach.Engine.Scenes;

/// <summary>
/// What can sit in a <see cref="ComponentList{T}"/>: it keeps its seat in each list it sits in, one list to a lane, so
/// that the list finds it without a lookup.
/// </summary>
public interface IRollMember
{
    /// <summary>The seat of one that sits in no list of a lane.</summary>
    const int NoSeat = 0;

    /// <summary>The lane of a list that holds components of one kind alone, such as lights or cameras.</summary>
    const int OwnKindLane = Seats.Count - 1;

    /// <summary>Where this sits in the list of a lane, counted from 1; <see cref="NoSeat"/> where it sits in none.</summary>
    ref int SeatIn(int lane);

    /// <summary>
    /// A seat for each lane a component may sit in: one for each phase of the frame that it may be called in, and one for
    /// a list of its own kind.
    /// </summary>
    [InlineArray(Count)]
    public struct Seats
    {
        public const int Count = 5;

        int _first;
    }
}
