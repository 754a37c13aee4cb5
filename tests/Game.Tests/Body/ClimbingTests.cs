/*
 * Sends the player's feet to step points by key or by click, and checks where the body, the foot
 * and the point end up. The tests on a body enter the arena first, then grow the legs, then let
 * them settle before choosing a point. The last theory needs no scene and checks only the geometry
 * of two reaches.
 */
namespace Overreach.Game.Tests.Body;

public sealed class ClimbingTests : BodyTest
{
    const int Steps = 8;

    /// <summary>
    /// Odd steps lie right and even ones left, each 1.25 higher than the last: step 3 is at (1.2,
    /// 3.75).
    /// </summary>
    static Vector2 PlaceOf(int step) => new(step % 2 == 1 ? 1.2f : -1.2f, step * 1.25f);

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    [InlineData(8, false)]
    public void FootAfterFootTheBodyClimbsStepPointsAndFallsWhenItWalksOff(int bones, bool byPointer)
    {
        var stairs = Enumerable
            .Range(1, Steps)
            .Select(step =>
                $"Step{step}: {{ base: Prefabs/Props/Step, position: [{PlaceOf(step).X}, {PlaceOf(step).Y}] }}"
            );
        Enter(string.Join('\n', stairs));
        Grow(Legs, bones);
        Host.Run(1);

        // One press or click is spent on each step, and the body gets 1.2 seconds to rise before
        // the next.
        for (int step = 1; step <= Steps; step++)
        {
            if (byPointer)
                Click(PlaceOf(step));
            else
                PressUp();
            Host.Run(1.2f);
        }

        Assert.True(Movement.BothStepPoints);
        Assert.InRange(Place.X, -3, 3);
        // The body has to end between the heights of steps 6 and 8, which are 7.5 and 10.
        Assert.InRange(Place.Y, PlaceOf(Steps - 2).Y, PlaceOf(Steps).Y);
        Hold(Key.D, 2.5f);
        RunUntil(() => Place.Y < 0.05f, 2);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickedEnemyBearsAFootUntilTheBodyWalksOnOrItDies(bool dies)
    {
        Enter();
        Grow(Legs, 3);
        // The callback runs before the enemy's first frame, so it can already be stepped on when
        // the arena runs on.
        var enemy = PlaceEnemy(1.5f, 1.5f, enemy => enemy.ActivateStep(true), "0/1/Left/0/Pennycap");
        var (point, body) = (enemy.GetInChildren<StepPoint>()!, enemy.Get<RigidBody>()!);
        Host.Run(1);

        Click(enemy.Transform.Position);
        // With legs of one length the first is sent, however much nearer the other is.
        RunUntil(() => Limb(CharmPart.FeetLeft).IsStepUnderFeet(point), 1);
        // A foot on the enemy freezes it wholly and moves it to the default layer; both are undone
        // once the foot leaves.
        Assert.Equal((Freeze.All, GameLayers.Default), (body.Freeze, enemy.SceneObject.Layer));

        if (dies)
            enemy.TakeDamageDirect(10000, Player.Transform);
        Hold(Key.A, 1.5f);

        Assert.Null(Limb(CharmPart.FeetLeft).stepPoint);
        Assert.Equal((Freeze.Rotation, 0), (body.Freeze, point.SteppedCount));
        // The layer is only checked for an enemy that lived.
        Assert.True(dies || enemy.SceneObject.Layer == GameLayers.Enemy);
        Assert.Equal((1, true), (Movement.Rb2D!.GravityScale, Movement.IsGrounded));
    }

    [Fact]
    public void AFootGivesUpAPointThatItCannotReach()
    {
        Enter("Far: { base: Prefabs/Props/Step, position: [8, 3] }");
        Grow(Legs, 1);
        Host.Run(1);

        PressUp();
        // The point is taken at once though no foot has reached it, and is dropped again within
        // the next 2.5 seconds.
        Assert.True(Movement.IsRightLegHasStepPointButNoStepping);
        Host.Run(2.5f);

        Assert.Null(Limb(CharmPart.FeetRight).stepPoint);
        Assert.Equal(0, EndOf(CharmPart.FeetRight).Y, 0.15f);
    }

    [Theory]
    [InlineData(6, 5, 5, 4f)]
    [InlineData(6, 3, 3, 0f)]
    [InlineData(7, 3, 3, null)]
    [InlineData(1, 5, 2, null)]
    [InlineData(0, 3, 3, null)]
    public void TheReachOfTwoLegsCrossesWhereTheHipsCanBe(float apart, float left, float right, float? height)
    {
        // Circles of radius 5 set 6 apart cross above x = 3, at the root of 25 - 9, which is 4.
        // Radii of 3 and 3 just touch at 6 and miss at 7; a circle inside the other, or on the
        // same centre, gives no crossing.
        var crossings = StepPoint.cross_points_of_two_circles(Vector2.Zero, left, new(apart, 0), right);

        // The pattern fails on null, so a missing crossing is compared as null and not as a
        // height.
        Assert.Equal(height, crossings is var (first, _) ? MathF.Round(first.Y, 3) : null);
    }
}
