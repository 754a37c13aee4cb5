using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>A row of boxes, kept edge by edge so that a whole block of them is tested for overlap at once.</summary>
internal sealed class BoxRow
{
    public const int BlockSize = 8;

    // Block after block: its left edges, then its bottom, right and top ones.
    const int EdgesPerBlock = 4 * BlockSize;

    float[] _edges = [];

    public void Set(int slot, Box box)
    {
        int at = slot / BlockSize * EdgesPerBlock + slot % BlockSize;
        if (at >= _edges.Length)
            _edges = [.. _edges, .. Enumerable.Repeat(float.NaN, _edges.Length + EdgesPerBlock)];
        (_edges[at], _edges[at + BlockSize]) = (box.Min.X, box.Min.Y);
        (_edges[at + 2 * BlockSize], _edges[at + 3 * BlockSize]) = (box.Max.X, box.Max.Y);
    }

    public Box Get(int slot)
    {
        int at = slot / BlockSize * EdgesPerBlock + slot % BlockSize;
        return new(
            new(_edges[at], _edges[at + BlockSize]),
            new(_edges[at + 2 * BlockSize], _edges[at + 3 * BlockSize])
        );
    }

    /// <summary>Moves on to the next block, before <paramref name="end"/>, that overlaps an area.</summary>
    /// <returns>A bit for each box of that block that does, or 0 when no block is left.</returns>
    public uint NextOverlaps(in Box area, ref int block, int end)
    {
        var blocks = MemoryMarshal.Cast<float, Block>(_edges)[..end];
        var reach = new Block(
            Vector256.Create(area.Min.X),
            Vector256.Create(area.Min.Y),
            Vector256.Create(area.Max.X),
            Vector256.Create(area.Max.Y)
        );
        for (int i = block + 1; i < blocks.Length; i++)
        {
            if (blocks[i].Overlaps(reach) is not 0 and var overlaps)
            {
                block = i;
                return overlaps;
            }
        }
        return 0;
    }

    readonly record struct Block(
        Vector256<float> Left,
        Vector256<float> Bottom,
        Vector256<float> Right,
        Vector256<float> Top
    )
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Overlaps(in Block other) =>
            (
                Vector256.LessThanOrEqual(Left, other.Right)
                & Vector256.LessThanOrEqual(Bottom, other.Top)
                & Vector256.LessThanOrEqual(other.Left, Right)
                & Vector256.LessThanOrEqual(other.Bottom, Top)
            ).ExtractMostSignificantBits();
    }
}
