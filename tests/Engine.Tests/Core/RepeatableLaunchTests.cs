/*
 * Changes static state and draws random numbers, launches again, and expects the first values
 * back, including a list inside a dictionary; what cannot be restored must be listed as forgotten.
 */
namespace Overreach.Engine.Tests.Core;

public class RepeatableLaunchTests : EngineTest
{
    static readonly Dictionary<string, List<int>> Nested = new() { ["first"] = [1] };
    static readonly MemoryStream Foreign = new();
    static int _counter = 7;

    [Fact]
    public void EverySlotGoesBackToItsFirstValueAndTheSeedRepeats()
    {
        float drawn = Rng.Play.Value;
        _counter++;
        Nested["first"].Add(2);
        Nested["second"] = [];
        Host.Step(5);

        Launch();
        // A cosmetic draw comes first to show that it does not move the sequence used for play.
        _ = Rng.Cosmetic.Value;
        Assert.Equal((7, 0, drawn), (_counter, Time.FrameCount, Rng.Play.Value));
        Assert.Equal([1], Assert.Single(Nested).Value);
    }

    [Fact]
    public void ASlotThatCannotBePutBackIsFound() =>
        Assert.Contains(StaticSlots.Forgotten, slot => slot.EndsWith(nameof(Foreign), StringComparison.Ordinal));
}
