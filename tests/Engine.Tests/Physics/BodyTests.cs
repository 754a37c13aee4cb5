/*
 * Steps real bodies through small scenes and compares where they end with values worked out by
 * hand. The scenes come from the helpers of PhysicsTest, whose bodies have no gravity and a frozen
 * rotation unless a test says otherwise. A second is 60 steps, and changes made between steps,
 * such as a floor turning solid or a new parent, must show in the next ones.
 */
using Overreach.Engine.Physics;

namespace Overreach.Engine.Tests.Physics;

public sealed class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData("Body")] // in the solver
    [InlineData("Projectile")] // blocked by nothing, so flying free
    public void GravityForcesAndImpulsesMoveABody(string layer)
    {
        var body = Body(Circle(layer, Vector2.Zero), gravity: 2);
        body.Mass = 0.5f;
        // An impulse changes velocity at once by impulse / mass: 1 / 0.5 = 2.
        body.AddForce(new(1, 0), Push.Impulse);
        Assert.Equal(new Vector2(2, 0), body.Velocity);

        // A plain force acts for one step only: 30 / 0.5 / 60 adds 1 to the velocity, so the body
        // covers about 3 units in the second. Gravity at scale 2 gives 2 * 9.81 = 19.62 downwards.
        body.AddForce(new(30, 0));
        Host.Run(1);
        Assert.Equal(3, body.Transform.Position.X, 0.01);
        Assert.Equal(-19.62, body.Velocity.Y, 0.01);

        // The body is still moving here, so freezing has to hold it against its own velocity.
        body.Freeze = Freeze.All;
        var frozenAt = body.Transform.Position;
        Host.Step(5);
        Assert.Equal(frozenAt, body.Transform.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void GroundThatTurnsSolidCarriesAtOnceAndLetsGoAgain(float rim)
    {
        var floor = Floor(trigger: true);
        // The rim grows the box outwards, so raising the centre by the same amount puts the lower
        // edge at exactly 0: 1 + rim - 1 - rim.
        var box = Box("Body", new(0, 1 + rim), new(1, 2));
        box.EdgeRadius = rim;
        var body = Body(box);
        // Repeated rounds show that nothing is left over from the last time the floor was solid.
        for (int round = 0; round < 3; round++)
        {
            (body.GravityScale, floor.IsTrigger) = (0, true);
            Host.Step(3);
            (body.GravityScale, floor.IsTrigger) = (1, false);
            for (int step = 0; step < 20; step++)
            {
                Host.Step();
                Assert.Equal(0, box.Bounds.Min.Y, 0.001);
                Assert.Equal(0, body.Velocity.Y, 0.0001);
            }
        }

        floor.IsTrigger = true;
        // Half a second of free fall is about 1.2 units, enough to pass -1.
        Host.Run(0.5f);
        Assert.True(box.Bounds.Min.Y < -1);
    }

    [Theory]
    [InlineData(0, 2.5f)]
    [InlineData(0, 0.7f)]
    [InlineData(0.1f, 6)]
    public void ABodyDoesNotSnagOnTheSeamsBetweenPiecesOfGround(float rim, float speed)
    {
        // Forty pieces, each 2 wide, reach from x = -1 to 79, beyond the 60 units that the fastest
        // row travels.
        for (int i = 0; i < 40; i++)
            Box("Ground", new(i * 2, -1), new(2, 2));
        var box = Box("Body", new(0, 3), new(1, 2));
        (box.EdgeRadius, box.Friction) = (rim, 0);
        var body = Body(box, gravity: 1);
        for (int step = 0; step < 600; step++)
        {
            // Speed is set anew before each step, so a snag shows up as lost distance rather than
            // as a body that stops for good.
            body.Velocity = body.Velocity with { X = speed };
            Host.Step();
            // The fall of about 2 units takes some 38 steps; from step 60 on the box must lie flat
            // on the seams.
            Assert.True(step < 60 || MathF.Abs(box.Bounds.Min.Y) < 0.01f);
        }
        Assert.Equal(speed * 10, body.Transform.Position.X, 0.1);
    }

    [Fact]
    public void ABodyWhoseOriginIsItsSolesLandsOnGroundWhoseOriginIsItsTop()
    {
        // With a height of 4, an offset of -2 puts the top at the object's origin; the body's 1.5
        // likewise puts its soles at its own.
        Box("Ground", Vector2.Zero, new(120, 4)).Offset = new(0, -2);
        var box = Box("Body", new(0, 2), new(1, 3));
        box.Offset = new(0, 1.5f);
        var body = Body(box, gravity: 1);

        Host.Run(2);

        Assert.Equal(0, body.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void ABodyCaughtHalfSunkRisesWithoutBeingThrown()
    {
        var floor = Floor(trigger: true);
        var box = Box("Body", new(0, 0.9f), new(1, 2));
        var body = Body(box, gravity: 1);
        // The lower edge starts at -0.1, and one step at -15 sinks it by another 0.25, to about
        // -0.35. That is the lower bound of the range below.
        body.Velocity = new(0, -15);
        Host.Step();
        floor.IsTrigger = false;
        for (int step = 0; step < 20; step++)
        {
            Host.Step();
            Assert.InRange(box.Bounds.Min.Y, -0.36f, 0.001f);
            // The box must be lifted by position alone: an upward velocity would throw it off the
            // floor.
            Assert.Equal(0, body.Velocity.Y, 0.0001);
        }
        Assert.Equal(0, box.Bounds.Min.Y, 0.001);
    }

    [Fact]
    public void ABodyIsResizedMirroredAndMovedWithoutMeetingTheGroundAgain()
    {
        Floor();
        var box = Box("Body", new(0, 3), Vector2.One);
        var body = Body(box, gravity: 1);
        var ear = box.SceneObject.Add<Ear>();
        Host.Run(2);

        (box.Size, box.Offset) = (new(1, 3), new(0.5f, 0.5f));
        // Mirroring turns the x offset of 0.5 into -0.5, so the box centre ends at 7 - 0.5 = 6.5.
        // Its lower edge is now 0.5 - 1.5 = -1 from the origin, so the body rests at y = 1.
        body.Transform.LocalScale = new(-1, 1);
        body.Transform.Position += new Vector2(7, 0);
        Host.Run(1);
        Assert.Equal(1, body.Transform.Position.Y, 0.01);
        Assert.Equal(6.5, box.Bounds.Center.X, 0.01);
        // One letter for the first landing; resizing and moving must not begin a second contact.
        Assert.Equal("C", ear.Heard);

        box.SceneObject.Layer = Layer.Named("Enemy");
        Host.Run(1);
        Assert.True(box.Bounds.Max.Y < 0);
    }

    [Fact]
    public void ACaughtBodyFollowsTheHandAndFliesWhenThrown()
    {
        var hand = new SceneObject("Hand") { Transform = { LocalScale = new(-2, 2) } }.Transform;
        var enemy = Body(Circle("Enemy", new(1, 0)));
        enemy.Velocity = new(5, 0);
        // The world position is kept on parenting, so the local one becomes (-0.5, 0) under the
        // mirrored scale. Turned by 90 degrees, that is one unit above the hand: (0, 5).
        enemy.Transform.SetParent(hand);
        enemy.IsKinematic = true;
        (hand.Position, hand.Rotation) = (new(0, 4), 90);
        Host.Step(10);
        Assert.True(Vector2.Distance(new(0, 5), enemy.Transform.Position) < 0.001f);

        enemy.Transform.SetParent(null);
        enemy.IsKinematic = false;
        enemy.Velocity = new(100, 0);
        Host.Run(1);
        Assert.True(Vector2.Distance(new(100, 5), enemy.Transform.Position) < 0.01f);
    }

    [Fact]
    public void AColliderMovesToTheNearestBodyAboveIt()
    {
        Floor();
        // Nothing blocks a Projectile here, so the carrier can only be held up by the foot hung
        // below it.
        var carrier = Body(Circle("Projectile", new(0, 3)), gravity: 1);
        var foot = Box("Body", new(0, 2), Vector2.One);
        Host.Step();
        foot.Transform.SetParent(carrier.Transform);
        Host.Run(2);
        // The foot's centre hangs 1 below the carrier and its lower edge another 0.5.
        Assert.Equal(1.5, carrier.Transform.Position.Y, 0.02);

        // A body on the collider's own object takes it over from the carrier, which then has
        // nothing to stand on and falls.
        var own = Body(foot, gravity: 1);
        foot.Transform.SetParent(null);
        Host.Run(1);
        Assert.Same(own, foot.Body);
        Assert.Equal(0.5, foot.Transform.Position.Y, 0.02);
        Assert.True(carrier.Transform.Position.Y < -2);
    }

    [Fact]
    public void AHingeSwingsItsBodyUntilTheHolderIsGone()
    {
        var hook = new SceneObject("Hook").Add(new RigidBody { Kind = BodyKind.Kinematic });
        var bell = Body(Circle("Default", new(2, 0)), gravity: 1);
        bell.Freeze = Freeze.None;
        // The anchor is in the bell's own space: (-2, 0) from (2, 0) lands on the hook at the
        // origin. A rotation of -90 is the bell hanging straight down.
        bell.SceneObject.Add(new HingeJoint { Anchor = new(-2, 0), ConnectedBody = hook });
        Host.Run(0.8f);
        Assert.Equal(2, bell.Transform.Position.Length(), 0.02);
        Assert.InRange(bell.Transform.Rotation, -120, -60);

        hook.SceneObject.Destroy();
        Host.Run(1);
        Assert.True(bell.Transform.Position.Length() > 4);
    }
}
