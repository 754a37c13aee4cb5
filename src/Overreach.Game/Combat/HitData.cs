namespace Overreach.Game.Combat;

/// <summary>One hit. Whoever hears it, only the health that it is addressed to keeps it.</summary>
public struct HitData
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
}
