using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// A box rests a hair's breadth inside the ground, so the side of the next piece of ground would stop it like a wall.
/// Two boxes that meet by no more than their very corners are therefore let past each other.
/// </summary>
internal static class SeamGuard
{
    const float Graze = 0.03f;

    public static void Review(Contact contact, ref Manifold previous)
    {
        if (contact.FixtureA.Shape is not PolygonShape || contact.FixtureB.Shape is not PolygonShape)
            return;

        contact.GetWorldManifold(out var normal, out _);
        var alongFace = new Vector2(-normal.Y, normal.X);
        var first = Shadow(contact.FixtureA, alongFace);
        var second = Shadow(contact.FixtureB, alongFace);
        if (MathF.Min(first.High - second.Low, second.High - first.Low) < Graze)
            contact.Enabled = false;
    }

    static (float Low, float High) Shadow(Fixture box, Vector2 axis)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in ((PolygonShape)box.Shape).Vertices)
        {
            float place = Vector2.Dot(box.Body.GetWorldPoint(corner).ToNumerics(), axis);
            (low, high) = (MathF.Min(low, place), MathF.Max(high, place));
        }
        return (low - box.Shape.Radius, high + box.Shape.Radius);
    }
}
