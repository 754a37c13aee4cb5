/*
 * Walks a rig with two legs over stones and back, and checks its feet against the ground on every
 * frame. Each test works on the walker found in the constructor. The others check standing still
 * under opposite keys and a probe with no ground below.
 */
using Overreach.Game.Body.Walker;

namespace Overreach.Game.Tests.Body;

public sealed class WalkerTests : GameTest
{
    readonly BodyControl _walker;

    /// <summary>
    /// The test framework makes a new instance for each test, so each starts with a fresh rig that
    /// has had half a second to settle.
    /// </summary>
    public WalkerTests()
    {
        Launch("WalkerRig");
        Host.Run(0.5f);
        _walker = SceneObject.FindAll<BodyControl>().Single();
    }

    [Fact]
    public void TheWalkerCrossesTheStonesAndComesBackOneFootAtATime()
    {
        float highestFooting = 0;
        var legs = SceneObject.FindAll<LimbSolver>().FindAll(limb => limb.SceneObject.Name.EndsWith("Leg"));
        // Besides answering whether x has been passed, this checks the feet at each poll. With
        // direction -1 and x = -19 it holds once the walker is left of -19.
        bool HasPassed(float x, int direction)
        {
            Assert.True(_walker.solverF.inContact || _walker.solverB.inContact);
            foreach (var foot in new[] { _walker.solverF, _walker.solverB }.Where(foot => foot.inContact))
            {
                var at = foot.Transform.Position;
                var sky = foot.currentTarget.Position with { Y = 9 };
                // The ray falls from y = 9 to -3 above the foot's target, and a planted foot must
                // be at the height it hits.
                Assert.True(Physics2D.Raycast(sky, -Vector2.UnitY, 12, LayerMask.Everything, out var hit));
                Assert.Equal(hit.Point.Y, at.Y, 0.1);
                highestFooting = MathF.Max(highestFooting, at.Y);
            }
            Assert.All(legs, leg => Assert.InRange(Vector2.Distance(leg.End, leg.Target!.Position), 0, 0.15f));
            return (_walker.Transform.Position.X - x) * direction > 0;
        }

        Host.Devices.Press(Key.D);
        RunUntil(() => HasPassed(18, 1), withinSeconds: 16);
        Host.Devices.Release(Key.D);
        Host.Devices.Press(Key.A);
        RunUntil(() => HasPassed(-19, -1), withinSeconds: 22);
        // The highest footing shows that the feet really trod on top of the stones.
        Assert.InRange(highestFooting, 1.4f, 1.55f);
    }

    [Fact]
    public void BothKeysTogetherLeaveItStanding()
    {
        Host.Devices.Press(Key.A);
        Host.Devices.Press(Key.D);
        Host.Run(2);
        Assert.True(Vector2.Distance(new(-9, 2.3f), _walker.Transform.Position) < 0.01f);
    }

    [Fact]
    public void AProbeOverNothingKeepsItsTargetAtItsOwnHeight()
    {
        // With the control switched off, the probe stays where the test puts it.
        _walker.Enabled = false;
        _walker.rayTargetF.Position = new(100, 3);
        // The spot starts one unit too low, so the step has to lift it back to the probe's own
        // height.
        _walker.rayTargetF.Find("Spot")!.LocalPosition = new(0, -1);
        Host.Step();
        Assert.Equal(new Vector2(100, 3), _walker.rayTargetF.Find("Spot")!.Position);
    }
}
