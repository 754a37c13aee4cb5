namespace Overreach.Game.Body.Equipment;

/// <summary>The way that a body was last seen to move.</summary>
struct Heading(RigidBody? body)
{
    Vector2 _last = Vector2.UnitX;

    public Vector2 Refresh()
    {
        if (body != null && !body.Velocity.IsZero())
            _last = body.Velocity.Normalized();
        return _last;
    }
}
