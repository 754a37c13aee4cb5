namespace Overreach.Game.Combat.Gunkit;

/// <summary>What all guns share: a muzzle and a spread.</summary>
public abstract class RangedWeapon : Weapon
{
    /// <summary>The muzzle, for a gun that names no transform for it.</summary>
    public Vector2 ProjectileSpawnOffset;

    /// <summary>Degrees to either side.</summary>
    public float Spread;
    public bool RandomSpread = true;
    public bool RotateWeaponOnSpread;

    public Vector2 SpawnPosition { get; protected set; }

    public virtual void DetermineSpawnPosition()
    {
        var offset =
            Flipped && FlipWeaponOnCharacterFlip ? ProjectileSpawnOffset * new Vector2(-1, 1) : ProjectileSpawnOffset;
        SpawnPosition = WeaponUseTransform?.Position ?? Transform.Position + offset.Rotated(Transform.Rotation);
    }

    /// <summary>The direction of one of the shots of a use, in degrees. Without randomness they fan out evenly.</summary>
    protected float Aim(int shot, int shots)
    {
        float spread =
            RandomSpread ? Rng.Play.Range(-Spread, Spread)
            : shots > 1 ? Maths.Lerp(-Spread, Spread, shot / (shots - 1f))
            : 0;
        float angle = Transform.Rotation + spread;
        if (RotateWeaponOnSpread)
            Transform.Rotation = angle;
        return angle;
    }

    protected Vector2 DirectionOf(float angle) => Flipped ? -Maths.Direction(angle) : Maths.Direction(angle);
}
