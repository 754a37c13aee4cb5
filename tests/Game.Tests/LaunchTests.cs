/*
 * Checks that launches forget no static slot outside the tests and that all content verifies
 * cleanly.
 */
namespace Overreach.Game.Tests;

public class LaunchTests : GameTest
{
    [Fact]
    public void NoClassWideSlotIsForgottenBetweenLaunches() =>
        Assert.DoesNotContain(StaticSlots.Forgotten, slot => !slot.Contains(".Tests."));

    [Fact]
    public void AllContentLoads() => Assert.Empty(Resources.Library.Verify());
}
