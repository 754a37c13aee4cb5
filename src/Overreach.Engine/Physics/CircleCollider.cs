namespace Overreach.Engine.Physics;

/// <summary>A circle that grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    [Authored]
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    internal override Outline Outline => Place(Vector2.Zero, Radius, scaleRim: true);
}
