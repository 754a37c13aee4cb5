namespace Overreach.Engine.Physics;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);
