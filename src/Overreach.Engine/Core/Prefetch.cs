using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Overreach.Engine.Core;

/// <summary>
/// Asks the processor to start fetching an object that a walk will reach soon. A crowd's members lie all over the heap,
/// so a walk that reaches each in turn mostly waits for memory; asked a few members ahead, the wait overlaps the work on
/// those in between. Where the processor has no such instruction this does nothing.
/// </summary>
static class Prefetch
{
    /// <summary>
    /// How many members ahead a walk asks for: far enough for the fetch to be under way when the walk gets there, near
    /// enough that it has not been pushed out again by the members in between.
    /// </summary>
    public const int Ahead = 6;

    const int Line = 64;

    /// <summary>The member <see cref="Ahead"/> of the one at <paramref name="place"/>, if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Next<T>(ReadOnlySpan<T> members, int place)
        where T : class
    {
        if (place + Ahead < members.Length)
            Object(members[place + Ahead]);
    }

    /// <summary>
    /// The first lines of a member of a crowd: its type, then the fields of the classes it derives from, then its own. A
    /// component's own fields come after all of those, so a sprite's begin 120 bytes in and a trail's 168, past the
    /// first line. Harmless if it has moved, is null or is smaller.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Member(object? item)
    {
        if (!Sse.IsSupported)
            return;
        byte* start = *(byte**)Unsafe.AsPointer(ref item);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + Line);
        Sse.Prefetch0(start + 2 * Line);
        Sse.Prefetch0(start + 3 * Line);
    }

    /// <summary>The object's first line: its type and the fields declared first. Harmless if it has moved or is null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? item)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref item));
    }
}
