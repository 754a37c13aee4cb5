/*
 * Checks how the body moves along the ground, over ledges and on wings. Keys are held down while
 * Watch or Slip steps the frames, and the path they return is then measured. Legs of equal length
 * walk at full speed, while a body with unequal legs or no boots hops at a quarter of it.
 */
namespace Overreach.Game.Tests.Body;

public sealed class LocomotionTests : BodyTest
{
    [Fact]
    public void ABodyWithoutBootsHopsAtAQuarterOfItsPaceAndStopsAtTheBound()
    {
        Enter();
        Host.Devices.Press(Key.D);
        var path = Watch(2, () => Place);

        // Two seconds at a quarter of the speed give the expected distance.
        Assert.Equal(Movement.Speed / 4 * 2, path[^1].X, 0.4f);
        Assert.InRange(path.Max(place => place.Y), 0.2f, 0.5f);
        Assert.InRange(path.Min(place => place.Y), -0.06f, 0.02f);

        Host.Run(6);
        // Six more seconds of the same key cannot carry the body past x = 20.
        Assert.Equal(20, Place.X, 0.15f);
        Host.Devices.Release(Key.D);
        Hold(Key.A, 1);
        // Turning back must work at once, so the body is not stuck at the bound.
        Assert.True(Place.X < 17);
    }

    [Theory]
    [InlineData(2, Key.D)]
    [InlineData(4, Key.A)]
    [InlineData(8, Key.D)]
    public void EqualLegsWalkWithAFootAlwaysPlanted(int bones, Key key)
    {
        Enter();
        Grow(Legs, bones);
        Host.Run(1);
        Host.Devices.Press(key);
        // The first half second is left out, so that only steady walking is measured.
        Host.Run(0.5f);

        var frames = Watch(2, () => (Place, Feet: Legs.Select(EndOf).ToArray()));

        // The distance is taken without its sign because one of the rows walks left.
        Assert.Equal(Movement.Speed * 2, Math.Abs(frames[^1].Place.X - frames[0].Place.X), 0.3f);
        Assert.All(frames, frame => Assert.Equal(0, frame.Place.Y, 0.02f));
        foreach (var (before, now) in frames.Zip(frames.Skip(1)))
        {
            // Between two frames at least one foot has to stay within 0.06 of its place and near
            // the ground; which foot it is may change.
            Assert.Contains(
                before.Feet.Zip(now.Feet),
                foot => Vector2.Distance(foot.First, foot.Second) < 0.06f && Math.Abs(foot.Second.Y) < 0.15f
            );
        }
        // The key is still down, so the slip is measured during the walk.
        Assert.InRange(Slip(2), 0, 0.04f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(8)]
    public void StandingFeetRestOnTheirSpots(int bones)
    {
        Enter();
        Grow(Legs, bones);
        Host.Run(2);
        foreach (var leg in Legs)
            Assert.InRange(Vector2.Distance(EndOf(leg), Limb(leg).Get<LimbSolver>()!.Target!.Position), 0, 0.01f);
    }

    [Fact]
    public void UnequalLegsHopUntilTheyMatchAgain()
    {
        Enter();
        Grow(Legs, 1);
        // The left leg now has two bones against one, which is enough to make the body hop.
        AddBone(CharmPart.FeetLeft);
        Host.Devices.Press(Key.D);
        var path = Watch(2, () => Place);
        Assert.Equal(Movement.Speed / 4 * 2, path[^1].X, 0.4f);
        Assert.True(path.Max(place => place.Y) > 0.2f);

        AddBone(CharmPart.FeetRight);
        // The last hop needs time to land before the height is held to zero.
        Host.Run(0.7f);
        Assert.All(Watch(1, () => Place.Y), y => Assert.Equal(0, y, 0.02f));
    }

    [Fact]
    public void LegsCarryTheBodyUpASlopeOntoALedgeAndDownFromItsEnd()
    {
        Enter(
            """
            Slope: { base: Prefabs/Props/Ledge, vars: { width: 6 }, position: [5, 0.8], rotation: 15 }
            Ledge: { base: Prefabs/Props/Ledge, vars: { width: 6 }, position: [11, 2.6] }
            """
        );
        Grow(Legs, 2);
        Host.Run(1);
        Host.Devices.Press(Key.D);

        RunUntil(() => Place.X > 2, 2);
        // The key stays down, so Slip and the next Watch each cover a further part of the climb.
        Assert.InRange(Slip(0.25f), 0, 0.06f);
        Assert.DoesNotContain(false, Watch(0.5f, () => Movement.IsOnFoot));
        Assert.InRange(Place.Y, 1, 2);
        RunUntil(() => Place.X > 12, 2);
        Assert.Equal(2.6f, Place.Y, 0.05f);
        Host.Run(3);
        // Past the end of the ledge the body must come down to the ground and walk on to the
        // bound.
        Assert.Equal(20, Place.X, 0.2f);
        Assert.Equal(0, Place.Y, 0.05f);
    }

    [Fact]
    public void ABodyDoesNotSinkBecauseAnotherHopsOffItsGround()
    {
        Enter(characters: [Rattle, Knuckles]);
        Grow(Legs, 1);
        Host.Run(1);
        var hopper = State.GetPlayer(1)!.Transform;

        var heights = Watch(3, () => (Walker: Place.Y, Hopper: hopper.Position.Y));

        // Without a real hop by the other body, the steady height of the first would prove
        // nothing.
        Assert.Contains(heights, frame => frame.Hopper > 0.2f);
        Assert.All(heights, frame => Assert.Equal(0, frame.Walker, 0.02f));
    }

    [Fact]
    public void WingsHoldTheBodyUpAndCarryItAlongUntilTheyComeOff()
    {
        Enter();
        var wings = Asset<WingsSO>("ScriptableObjects/Wings/Wings_0_0");
        // The body is put in the air and given wings before the next frame, so it has no time to
        // fall.
        Player.Transform.Position = new(0, 4);
        Collector.CollectWings(wings, false);
        // Collecting the same wings again must not add up: the speed below has their multiplier
        // only once.
        Collector.CollectWings(wings, false);

        Hold(Key.D, 1);
        Assert.Equal(4, Place.Y, 0.01f);
        Assert.Equal(Movement.Speed / 4 * wings.horizontalSpeedMultiplier, Place.X, 0.3f);
        var look = Player.Get<SpecialInventoryManager>()!.Wings!.Get<Engine.Drawing.SpriteRenderer>()!;
        // One second has to be long enough for each frame of the animation to show.
        Assert.Equal(wings.spriteFrames.Length, Watch(1, () => look.Sprite).Distinct().Count());

        Collector.CollectWings(null, false);
        RunUntil(() => Movement.IsGrounded, 2);
        Assert.Equal(1, Player.Get<RigidBody>()!.GravityScale);
    }
}
