/*
 * Tests LimbSolver, which bends a chain of bones so that its end meets a target. Limb builds a
 * straight chain of a given number of links, the tests move its target or change its bones while
 * the host runs, and Joints gives the places to compare. They check that the end arrives, that the
 * middle joint bends to the right side, and that the limb neither trembles at rest nor snaps on
 * the way.
 */
using Overreach.Engine.Effects.Limbs;

namespace Overreach.Engine.Tests.Effects;

public sealed class LimbSolverTests : EngineTest
{
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, -1)]
    [InlineData(5, 1)]
    [InlineData(9, -1)]
    public void ALimbReachesWithItsElbowDownAndThenHoldsStill(int links, float mirror)
    {
        var limb = Limb(links);
        limb.Transform.LocalScale = new(mirror, 1);
        limb.Bones[^1].LocalScale = new(1.3f);
        // The last bone, scaled by 1.3, makes the final link 1.3 long, so 2 links reach 2.3. The
        // shares then put the target within reach, exactly at full stretch (-1) and far beyond it
        // (3), on both sides of the root.
        float length = links + 0.3f;
        foreach (float share in new[] { 0.7f, -0.3f, 0.9f, -1, 3 })
        {
            limb.Target!.Position = new(share * length, 0);
            Host.Run(1);
            var reachable = limb.Target.Position.Normalized() * Math.Min(limb.Target.Position.Length(), length);
            // At full stretch or beyond, the end may stay up to 0.06 short of the farthest point;
            // within reach it must be on the target.
            Assert.InRange(Vector2.Distance(limb.End, reachable), 0, MathF.Abs(share) < 1 ? 0.01f : 0.06f);
            Assert.True(limb.Bones[1 + links / 2].Position.Y < 0.001f);

            var resting = Joints(limb);
            Host.Step(30);
            // Compared exactly, so even the smallest trembling over 30 frames fails.
            Assert.Equal(resting, Joints(limb));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(9)]
    public void ALimbNeverSnapsAsItsTargetSweepsThroughItsRootAndOutOfReach(int links)
    {
        var limb = Limb(links);
        // The two axes swing at different rates, so the path comes near the root and also goes up
        // to about 1.27 lengths away, out of reach. The target moves at most about 0.018 of a
        // length per frame.
        Vector2 Sweep(int frame) => new Vector2(MathF.Cos(frame * 0.011f), MathF.Sin(frame * 0.017f)) * links * 0.9f;
        limb.Target!.Position = Sweep(0);
        Host.Run(1);
        float farthestMove = 0;
        for (int frame = 0; frame < 3000; frame++)
        {
            var before = Joints(limb);
            limb.Target.Position = Sweep(frame);
            Host.Step();
            farthestMove = MathF.Max(farthestMove, before.Zip(Joints(limb), Vector2.Distance).Max());
        }
        // The lower bound proves that the limb moved at all, the upper one that no joint jumped.
        Assert.InRange(farthestMove / links, 0.01f, 0.15f);
    }

    [Fact]
    public void AKneeFollowsTheFacingAndALegGrowsWhileTheGameIsPaused()
    {
        var leg = Limb(2);
        (leg.BendToward, leg.Facing) = (Vector2.UnitX, new SceneObject("Model").Transform);
        leg.Target!.Position = new(0, -1.6f);
        Host.Run(1);
        Assert.True(leg.Bones[2].Position.X > 0.5f);
        leg.Facing.LocalScale = new(-1, 1);
        Host.Run(1);
        Assert.True(leg.Bones[2].Position.X < -0.5f);

        Time.Scale = 0;
        var added = new SceneObject("Bone", leg.Transform).Transform;
        // Bones[1] must be moved under the new bone before Insert shifts the list. The leg is then
        // 3 long, and the target, about 2.65 away, is in reach only with the added bone.
        leg.Bones[1].SetParent(added);
        leg.Bones[1].LocalPosition = Vector2.UnitY;
        leg.Bones.Insert(1, added);
        leg.Target.Position = new(0.5f, -2.6f);
        Host.Run(1);
        Assert.InRange(Vector2.Distance(leg.End, leg.Target.Position), 0, 0.01f);
    }

    [Fact]
    public void ALimbAtRestReshapesWhenABoneGrowsUnderAStillTarget()
    {
        var limb = Limb(3);
        limb.Target!.Position = new(1.2f, -1.5f);
        Host.Run(1);
        // The target doesn't move, so the solver must notice the changed bone by itself and leave
        // its rest.
        limb.Bones[2].LocalScale = new(1.4f);
        Host.Run(1);
        Assert.InRange(Vector2.Distance(limb.End, limb.Target.Position), 0, 0.01f);
    }

    [Fact]
    public void AFootWhoseTargetJumpsStepsThereInAnArcAndStaysPlanted()
    {
        var leg = Limb(3);
        (leg.BendToward, leg.StepLift) = (Vector2.UnitX, 0.6f);
        leg.Target!.Position = new(-0.6f, -2.5f);
        Host.Run(1);
        leg.Target.Position = new(0.6f, -2.5f);
        // Both targets lie at -2.5, so a foot sliding straight across would never rise above
        // -2.35.
        RunUntil(() => leg.End.Y > -2.35f, withinSeconds: 0.1f);
        Host.Run(0.2f);
        for (int frame = 0; frame < 20; frame++)
        {
            // The root walks 1 unit in all, which keeps the target within the leg's 3.
            leg.Transform.Position += new Vector2(0.05f, 0);
            Host.Step();
            Assert.InRange(Vector2.Distance(leg.End, leg.Target.Position), 0, 0.01f);
        }
    }

    static Vector2[] Joints(LimbSolver limb) => [.. limb.Bones.Select(bone => bone.Position), limb.End];

    static LimbSolver Limb(int links)
    {
        var root = new SceneObject("Limb");
        var limb = root.Add(new LimbSolver { Target = new SceneObject("Target").Transform, Bones = [root.Transform] });
        for (int i = 0; i < links; i++)
        {
            var bone = new SceneObject("Bone", limb.Bones[^1]).Transform;
            // The first bone sits on the root and the others one unit apart. End lies one unit
            // past the last bone, which makes the limb as long as its number of links.
            bone.LocalPosition = new(0, i == 0 ? 0 : 1);
            limb.Bones.Add(bone);
        }
        return limb;
    }
}
