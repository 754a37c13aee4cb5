using System.Numerics;

namespace Overreach.Engine.Scenes;

/// <summary>
/// The seats of everything that sits in a <see cref="ComponentList{T}"/>. A member takes a seat when it first joins a
/// list and gives it up once it has left the last, so that the seats number those sitting somewhere, not all that exist:
/// a pool's idle copies hold none. The member keeps its seat and the count of its lists in one number.
/// </summary>
public static class RollSeats
{
    public const int None = 0;

    const int CountShift = 27;
    const int SeatMask = (1 << CountShift) - 1;
    const int OneList = 1 << CountShift;
    const int MostLists = (int.MaxValue >> CountShift) - 1;

    const int BitsPerWord = 64;

    // A bit for each seat that is taken. The lowest free seat is handed out first, so that the seats stay as few as the
    // most members ever seated at once, and the lists' tables of places with them.
    static ulong[] _taken = [];
    static int _firstWordWithRoom;

    public static int SeatOf(int word) => word & SeatMask;

    /// <summary>Counts one more list for a member, seating it first if it sat in none, and tells its seat.</summary>
    internal static int Join(ref int word)
    {
        if (word == None)
            word = Take();
        else if (word >> CountShift >= MostLists)
            throw new InvalidOperationException($"A member may sit in {MostLists} lists at most");
        word += OneList;
        return SeatOf(word);
    }

    internal static void Leave(ref int word)
    {
        word -= OneList;
        if (word >> CountShift != 0)
            return;
        int index = SeatOf(word) - 1;
        _taken[index / BitsPerWord] &= ~(1UL << (index % BitsPerWord));
        _firstWordWithRoom = Math.Min(_firstWordWithRoom, index / BitsPerWord);
        word = None;
    }

    static int Take()
    {
        for (int at = _firstWordWithRoom; ; at++)
        {
            if (at == _taken.Length)
                Array.Resize(ref _taken, Math.Max(1, _taken.Length * 2));
            if (_taken[at] == ulong.MaxValue)
                continue;
            int bit = BitOperations.TrailingZeroCount(~_taken[at]);
            _taken[at] |= 1UL << bit;
            _firstWordWithRoom = at;
            return at * BitsPerWord + bit + 1;
        }
    }
}
