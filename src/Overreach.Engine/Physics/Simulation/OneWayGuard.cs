using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>Lets everything through a one-way collider but what comes down on its top.</summary>
internal static class OneWayGuard
{
    /// <summary>A falling body is this far into the top, at most, by the time the two are found to touch.</summary>
    const float Sink = 0.35f;

    public static void Review(Contact contact, ref Manifold previous)
    {
        if (LetsThrough(contact.FixtureA, contact.FixtureB) || LetsThrough(contact.FixtureB, contact.FixtureA))
            contact.Enabled = false;
    }

    static bool LetsThrough(Fixture platform, Fixture other) =>
        platform.Tag is Collider { OneWay: true } && BoxOf(other).LowerBound.Y < BoxOf(platform).UpperBound.Y - Sink;

    static AABB BoxOf(Fixture fixture)
    {
        var pose = fixture.Body.GetTransform();
        fixture.Shape.ComputeAABB(out var box, ref pose, 0);
        return box;
    }
}
