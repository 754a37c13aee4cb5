/*
 * Checks who hears of a meeting between colliders, and in what order. Each test hangs an Ear on an
 * object, steps the world and compares the letters it wrote down. An overlap gives B and H in its
 * first step, H in each further one and E when it ends, while solid meetings give C. Listeners on
 * a collider's object or on the body above it are told.
 */
using Overreach.Engine.Physics;

namespace Overreach.Engine.Tests.Physics;

public sealed class MeetingTests : PhysicsTest
{
    [Theory]
    [InlineData(BodyKind.Dynamic, true, "PlayerBody", "BHHE")]
    [InlineData(BodyKind.Kinematic, true, "PlayerBody", "BHHE")]
    [InlineData(BodyKind.Static, true, "PlayerBody", "BHHE")]
    [InlineData(BodyKind.Dynamic, false, "PlayerBody", "")]
    [InlineData(null, true, "PlayerBody", "")]
    [InlineData(BodyKind.Dynamic, true, "Enemy", "")]
    public void ATriggerNeedsASimulatedBodyAndALayerPair(BodyKind? kind, bool simulated, string layer, string heard)
    {
        var coin = Circle("Collectible", Vector2.Zero, trigger: true);
        // Disabling the ear does not deafen it: the rows that expect letters still get them.
        var ear = coin.SceneObject.Add(new Ear { Enabled = false });
        var visitor = Box(layer, new(0.9f, 0), Vector2.One);
        if (kind is { } someKind)
            Body(visitor, someKind).Simulated = simulated;
        Host.Step(2);
        // At first the box reaches 0.1 into the coin. Now its nearest corner is at (0.4, 0.4),
        // about 0.57 from the centre and outside the radius of 0.5, though the bounds still
        // overlap.
        visitor.Transform.Position = new(0.9f, 0.9f);
        Host.Step(2);
        Assert.Equal(heard, ear.Heard);
    }

    [Fact]
    public void TheBodyHearsOfItsPartsAndACoinIsTakenOnceInEachLife()
    {
        var root = new SceneObject("Player");
        root.Add(new RigidBody { GravityScale = 0 });
        for (int i = 0; i < 2; i++)
            Circle("PlayerBody", Vector2.Zero).Transform.SetParent(root.Transform);
        Host.Step();
        var rootEar = root.Add<Ear>();
        var coin = Circle("Collectible", Vector2.Zero, trigger: true).SceneObject;
        // Taking the coin inside the callback is the point: two parts of the player touch it in
        // the same step, and the second must not be reported once the coin is off.
        var coinEar = coin.Add(new Ear { OnHeld = () => coin.SetActive(false) });

        Host.Step();
        Assert.Equal("BH", coinEar.Heard);
        Assert.Equal("BH", rootEar.Heard);
        coin.SetActive(true);
        Host.Step(3);
        // A second life brings one more B and H. Switching the coin off brings no E.
        Assert.Equal("BHBH", coinEar.Heard);
    }

    // A body's move reaches the parts below it through their own objects, however deep they hang.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APartBelowAMovingBodyMeetsWhatTheBodyCarriesItThrough(int depth)
    {
        // The zone spans x from 2.5 to 3.5, and the body passes through it well within the second.
        // How many steps it is held depends on the step size, so the pattern leaves that open.
        var zone = Box("Default", new(3, 0), Vector2.One, trigger: true).SceneObject;
        var ear = zone.Add<Ear>();
        var body = new SceneObject("Body").Add(new RigidBody { GravityScale = 0, Freeze = Freeze.Rotation });
        var holder = body.Transform;
        for (int i = 0; i < depth; i++)
        {
            var link = new SceneObject("Link").Transform;
            link.SetParent(holder);
            holder = link;
        }
        Circle("Enemy", Vector2.Zero, 0.2f).Transform.SetParent(holder);
        body.Velocity = new(10, 0);
        Host.Run(1);
        Assert.Matches("^BH+E$", ear.Heard);
    }

    [Fact]
    public void ListenersComeAndGoWithTheComponentsOfTheirObject()
    {
        var zone = Box("Default", Vector2.Zero, Vector2.One, trigger: true).SceneObject;
        var first = zone.Add<Ear>();
        Body(Circle("Enemy", Vector2.Zero));
        Host.Step();
        // Joining an overlap already under way brings H but no B.
        var second = zone.Add<Ear>();
        Host.Step();
        // Removal takes effect before the next step, so the first ear misses the third H.
        first.RemoveAtOnce();
        Host.Step();
        Assert.Equal("BHH", first.Heard);
        Assert.Equal("HH", second.Heard);
    }

    [Fact]
    public void AZoneThatTurnsSolidEndsItsOverlapAndMeetsAnew()
    {
        var zone = Box("Default", Vector2.Zero, Vector2.One, trigger: true);
        var ear = zone.SceneObject.Add<Ear>();
        Body(Circle("Enemy", Vector2.Zero));
        Host.Step();
        zone.IsTrigger = false;
        Host.Step();
        zone.IsTrigger = true;
        Host.Step();
        // Step by step: BH as a trigger, EC once solid, BH as a trigger again.
        Assert.Equal("BHECBH", ear.Heard);
    }

    [Fact]
    public void AShotReportsEachEnemyOnceAndPushesNone()
    {
        // The shot must fly on to x = 10 through both enemies: contacts are reported for this pair
        // of layers, but nothing is pushed or slowed.
        RigidBody[] enemies = [Body(Circle("Enemy", new(3, 0))), Body(Circle("Enemy", new(6, 0)))];
        var shot = Body(Circle("Projectile", Vector2.Zero, 0.2f));
        var ear = shot.SceneObject.Add<Ear>();
        shot.Velocity = new(10, 0);
        Host.Run(1);
        Assert.Equal("CC", ear.Heard);
        Assert.Equal(10, shot.Transform.Position.X, 0.01);
        Assert.All(enemies, enemy => Assert.Equal(Vector2.Zero, enemy.Velocity));
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheOthersStillHear()
    {
        var zone = Box("Default", Vector2.Zero, Vector2.One, trigger: true).SceneObject;
        // The ear writes its letter before it throws. The engine has to catch the exception, log
        // it once and go on to the next listener.
        zone.Add(new Ear { OnHeld = () => throw new InvalidOperationException("deaf") });
        var second = zone.Add<Ear>();
        Body(Circle("Enemy", Vector2.Zero));
        Host.Step();
        Assert.Contains("deaf", Assert.Single(Host.TakeErrors()));
        Assert.Equal("BH", second.Heard);
    }
}
