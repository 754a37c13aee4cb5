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
    /// <summary>The object's first line: its type and the fields declared first. Harmless if it has moved or is null.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? item)
    {
        if (Sse.IsSupported)
            Sse.Prefetch0(*(void**)Unsafe.AsPointer(ref item));
    }
}
