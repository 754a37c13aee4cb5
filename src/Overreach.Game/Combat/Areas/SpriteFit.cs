namespace Overreach.Game.Combat.Areas;

/// <summary>Keeps a collider in proportion to a sliced sprite that is being stretched.</summary>
sealed class SpriteFit(SpriteRenderer sprite, Collider collider, Vector2 colliderSize)
{
    readonly Vector2 _colliderPerSprite = colliderSize / sprite.Size;

    // A box that is off centre on an axis grows from its edge there, as a beam does.
    readonly Vector2 _growsFromEdge = new(collider.Offset.X == 0 ? 0 : 1, collider.Offset.Y == 0 ? 0 : 1);
    Vector2 _fittedTo;

    /// <summary>Takes the proportions as they are now. None for an object without a sliced sprite or a collider.</summary>
    public static SpriteFit? Of(SceneObject area)
    {
        if (area.Get<SpriteRenderer>() is not { Mode: SpriteMode.Sliced, Size: { X: not 0, Y: not 0 } } sprite)
            return null;
        if (area.Get<BoxCollider>() is { } box)
            return new(sprite, box, box.Size);
        return area.Get<CircleCollider>() is { } circle ? new(sprite, circle, new(circle.Radius)) : null;
    }

    public void Follow()
    {
        if (sprite.Size == _fittedTo)
            return;
        _fittedTo = sprite.Size;
        var size = _fittedTo * _colliderPerSprite;
        if (collider is CircleCollider circle)
        {
            circle.Radius = size.X;
        }
        else if (collider is BoxCollider box)
        {
            box.Size = size;
            box.Offset = size / 2 * _growsFromEdge;
        }
    }
}
