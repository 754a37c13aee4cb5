/*
 * Spreads each volley evenly over the full circle, every shot starting at the effective range and
 * heading away from the holder: four shots leave at 0, 90, 180 and 270 degrees.
 */
namespace Overreach.Game.Combat.Weapons;

/// <summary>Fires outward from a ring around the holder.</summary>
public sealed class CircularWeapon : ProjectileWeapon
{
    public override bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId)
    {
        var (count, radius) = (ProjectileCount, EffectiveRange);
        for (int i = 0; i < count; i++)
        {
            var outward = Maths.Direction(360f * i / count) * radius;
            Fire(holderPosition + outward, outward);
        }
        return true;
    }
}
