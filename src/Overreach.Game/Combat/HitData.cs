namespace Overreach.Game.Combat;

/// <summary>One hit. Whoever hears it, only the health that it is addressed to keeps it.</summary>
/// <remarks>
/// Two hits are equal when every field is: the same numbers and the very same objects, a destroyed source included.
/// A health looks its running statuses up by hit, and the comparison of its own spares each lookup a boxed copy.
/// </remarks>
public struct HitData : IEquatable<HitData>
{
    /// <summary>Already scaled by the dealer's stats.</summary>
    public float damage { get; set; }

    /// <summary>The instance id of the object that carries the target's health.</summary>
    public int instanceID { get; set; }
    public Vector2 position { get; set; }

    /// <summary>Who dealt it. A hit from nobody is ignored.</summary>
    public SceneObject? source { get; set; }
    public StatusSO? status { get; set; }
    public WeaponSO? weapon { get; set; }
    public GunSO? gun { get; set; }

    /// <summary>Where a jointed body was struck, which decides whether helmet or armour takes it.</summary>
    public Collider? hitTargetCollider { get; set; }
    public bool isCloseHit { get; set; }

    public readonly bool Equals(HitData other) =>
        damage.Equals(other.damage)
        && instanceID == other.instanceID
        && position.Equals(other.position)
        && ReferenceEquals(source, other.source)
        && ReferenceEquals(status, other.status)
        && ReferenceEquals(weapon, other.weapon)
        && ReferenceEquals(gun, other.gun)
        && ReferenceEquals(hitTargetCollider, other.hitTargetCollider)
        && isCloseHit == other.isCloseHit;

    public override readonly bool Equals(object? obj) => obj is HitData other && Equals(other);

    public override readonly int GetHashCode() =>
        HashCode.Combine(damage, instanceID, position, source, status, weapon);

    public static bool operator ==(HitData a, HitData b) => a.Equals(b);

    public static bool operator !=(HitData a, HitData b) => !a.Equals(b);
}
