/*
 * Checks overlap and ray queries, and the exact shapes behind touching, against distances worked
 * out by hand. The query tests never step the world: changes to a collider must show in the very
 * next call. The last test steps once and reads the result from an Ear.
 */
using Overreach.Engine.Physics;

namespace Overreach.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    [Fact]
    public void OverlapsSeeTheWorldAsItStandsNow()
    {
        var near = Circle("Enemy", new(1, 0), trigger: true);
        var far = Box("Enemy", new(1000, 0), Vector2.One);
        var body = Body(far);
        Circle("Wall", Vector2.Zero);
        List<Collider> found = [];
        // Returns the one shared list, whose contents each query replaces.
        List<Collider> Within(float radius)
        {
            Physics2D.OverlapCircle(Vector2.Zero, radius, Layer.Named("Enemy"), found);
            return found;
        }

        Assert.Equal([near], Within(1));
        Assert.Equal([near, far], Within(float.PositiveInfinity));
        near.Enabled = false;
        // The left edge is now at 0.9, inside the radius of 1. The disabled circle would overlap
        // this box if its bounds still counted.
        far.Transform.Position = new(1.4f, 0);
        Assert.Equal([far], Within(1));
        Assert.False(near.Bounds.Overlaps(far.Bounds) || far.Bounds.Overlaps(near.Bounds));

        // An unsimulated body takes its collider out of queries, yet the bounds keep following the
        // transform.
        body.Simulated = false;
        far.Transform.Position = Vector2.Zero;
        Assert.Empty(Within(1));
        Assert.Equal(Bounds.Around(Vector2.Zero, Vector2.One), far.Bounds);
    }

    [Fact]
    public void ARayKeepsItsNearestHitsAndMissesWhatItStartsIn()
    {
        Circle("Ground", new(0, 2));
        var rounded = Box("Ground", new(0, 4), Vector2.One, trigger: true);
        rounded.EdgeRadius = 0.25f;
        Box("Ground", new(0, 10), Vector2.One);
        Box("Ground", new(0, 7), Vector2.One).Transform.Rotation = 45;

        var hits = new RayHit[2];
        // The direction has length 3, but distances come back in world units. The box at y = 10
        // holds the start and is skipped; the circle, 7.5 away, is third and finds no room.
        Assert.Equal(2, Physics2D.Raycast(new(0, 10), new(0, -3), 20, LayerMask.Everything, hits));
        // A unit box turned by 45 degrees reaches sqrt(0.5) above its centre at 7.
        Assert.Equal(3 - MathF.Sqrt(0.5f), hits[0].Distance, 0.001);
        Assert.Equal(new RayHit(rounded, new(0, 4.75f), 5.25f), hits[1]);
        // The circle's lowest point is at 1.5, between the two ray lengths.
        Assert.False(Physics2D.Raycast(new(0, 0), Vector2.UnitY, 1.4f, LayerMask.Everything, out _));
        Assert.True(Physics2D.Raycast(new(0, 0), Vector2.UnitY, 1.6f, LayerMask.Everything, out _));
    }

    /// <summary>
    /// At x = 2.2 the gap is 2.2 - 1 - 1 = 0.2, which a rim of 0.25 closes. At x = 1.6 a turn of 45
    /// degrees brings the blade's end to about x = 0.89, inside the box, while 70 degrees leaves it
    /// at about 1.26, outside.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, true)] // a cross: no corner of either lies in the other
    [InlineData(2.2f, 0, 0, false)]
    [InlineData(2.2f, 0, 0.25f, true)]
    [InlineData(1.6f, 45, 0, true)]
    [InlineData(1.6f, 70, 0, false)]
    public void TurnedAndRoundedBoxesTouchByTheirTrueShape(float x, float turn, float rim, bool touching)
    {
        var ear = Box("Default", Vector2.Zero, new(2, 1.6f), trigger: true).SceneObject.Add<Ear>();
        var blade = Box("Enemy", new(x, 0), new(2, 0.2f));
        (blade.Transform.Rotation, blade.EdgeRadius) = (turn, rim);
        Body(blade, BodyKind.Kinematic);
        Host.Step();
        Assert.Equal(touching, ear.Heard != "");
    }
}
