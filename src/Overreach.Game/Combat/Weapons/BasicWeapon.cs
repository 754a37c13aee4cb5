namespace Overreach.Game.Combat.Weapons;

/// <summary>Fires ahead of the holder, the way it last moved.</summary>
public class BasicWeapon : ProjectileWeapon
{
    /// <summary>How far ahead the projectiles start, on each axis.</summary>
    [Authored]
    Vector2 _offset;

    public override bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId)
    {
        var ahead = holderDirection * _offset;
        for (int left = ProjectileCount; left > 0; left--)
            Fire(holderPosition + ahead, ahead);
        return true;
    }
}

/// <summary>Fires toward the pointer.</summary>
public sealed class BasicMouseWeapon : BasicWeapon
{
    public override bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId)
    {
        var pointer = Camera.Main?.ScreenToWorld(Pointer.Position) ?? holderPosition;
        return base.Use(holderPosition, (pointer - holderPosition).Normalized(), playerTargetPartId);
    }
}
