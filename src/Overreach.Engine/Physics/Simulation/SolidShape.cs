using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using PolygonTools = nkast.Aether.Physics2D.Common.PolygonTools;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// The solver's fixture for a collider that blocks something. It is reshaped and filtered in place, never made again,
/// so that resizing or switching a collider neither allocates nor shakes what rests on it.
/// </summary>
internal sealed class SolidShape
{
    // The solver keeps a skin around boxes. Taking it off again lets a body rest exactly on the drawn ground.
    const float Skin = Settings.PolygonRadius - Settings.LinearSlop / 2;
    const float Tolerance = 0.001f;

    readonly Fixture _fixture;
    Outline? _fitted;

    public SolidShape(Body body, bool isCircle)
    {
        // No density: mass is authored on the body and does not follow size.
        _fixture = body.CreateFixture(
            isCircle ? new CircleShape(1, density: 0) : new PolygonShape(PolygonTools.CreateRectangle(1, 1), density: 0)
        );
    }

    public bool IsCircle => _fixture.Shape is CircleShape;

    public void Block(int layer, uint layers)
    {
        _fixture.CollisionCategories = (Category)(1 << layer);
        _fixture.CollidesWith = (Category)layers;
    }

    public void Fit(in Outline local, Collider collider)
    {
        (_fixture.Friction, _fixture.Tag) = (collider.Friction, collider);
        if (_fitted is { } before && IsAlike(before, local))
            return;

        _fitted = local;
        if (_fixture.Shape is CircleShape circle)
            (circle.Position, circle.Radius) = (local.Center.ToAether(), local.Radius);
        else
            FitBox((PolygonShape)_fixture.Shape, local);

        // Placing the body where it already is tells the broad phase of the new shape.
        var position = _fixture.Body.Position;
        _fixture.Body.SetTransformIgnoreContacts(ref position, _fixture.Body.Rotation);
    }

    public void Remove()
    {
        if (_fixture.Body is { World: not null } body)
            body.Remove(_fixture);
        // The broad phase keeps a freed node's fixture until it hands the node out again, and the collider would keep
        // the whole of its scene with it.
        _fixture.Tag = null;
    }

    static void FitBox(PolygonShape polygon, in Outline local)
    {
        var core = local with { HalfSize = Vector2.Max(local.HalfSize - new Vector2(Skin), new Vector2(Skin)) };
        var normal = new Vector2(local.Axis.Y, -local.Axis.X);
        for (int i = 0; i < Outline.CornerCount; i++)
        {
            polygon.Vertices[i] = core.Corner(i).ToAether();
            polygon.Normals[i] = normal.ToAether();
            normal = new Vector2(-normal.Y, normal.X);
        }
        polygon.Radius = Settings.PolygonRadius + local.Radius;

        // The solver finds the touching face from the two centres, and only works out the centre of a shape that
        // weighs something. With a stale one it would push a landing body out through the bottom of the ground.
        polygon.Density = 1;
        polygon.Density = 0;
    }

    static bool IsAlike(in Outline first, in Outline second) =>
        Vector2.Distance(first.Center, second.Center) < Tolerance
        && Vector2.Distance(first.HalfSize, second.HalfSize) < Tolerance
        && MathF.Abs(first.Radius - second.Radius) < Tolerance
        // A mirrored box points the other way and is still the same box.
        && (first.IsCircle || MathF.Abs(first.Axis.X * second.Axis.Y - first.Axis.Y * second.Axis.X) < Tolerance);
}
