/*
 * Checks that a chase written as text is read back without losing a bit, and that prey is picked
 * the same way from the copy.
 */
using Overreach.Playtest.Bench;

namespace Overreach.Play.Tests.Bench;

/// <summary>The bench's yardstick runs in a process of its own and must chase exactly what the game's crowd chases.</summary>
public sealed class ChaseTests
{
    static readonly Chase Fight = new(
        new(new(-16.952524f, 1), new(16.952524f, 17.139149f)),
        [new(0.1f, 1 / 3f), new(-5, float.Epsilon), new(1e-7f, -0f), new(float.MaxValue, -1.7200004f)]
    );

    [Fact]
    public void AChaseReadsBackBitForBit()
    {
        var read = Chase.Parse(Fight.ToString());
        Assert.Equal(Fight.Field, read.Field);
        // Compares bits because -0 equals 0 as a float, so a lost sign would go unseen.
        Assert.Equal(
            Fight.Points.Select(point =>
                (BitConverter.SingleToInt32Bits(point.X), BitConverter.SingleToInt32Bits(point.Y))
            ),
            read.Points.Select(point =>
                (BitConverter.SingleToInt32Bits(point.X), BitConverter.SingleToInt32Bits(point.Y))
            )
        );
        // The index wraps round the four points: 4 gives point 0 and 9 gives point 1.
        Assert.Equal([Fight.Points[1], Fight.Points[0], Fight.Points[1]], [read.Prey(1), read.Prey(4), read.Prey(9)]);
    }
}
