namespace Overreach.Engine.Physics;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    [Authored]
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>A rounded rim added all around the box, in world units.</summary>
    [Authored]
    public float EdgeRadius
    {
        get;
        set => Change(ref field, value);
    }

    internal override Outline Outline => Place(Size / 2, EdgeRadius, scaleRim: false);
}
