namespace Overreach.Game.Combat.Gunkit;

// How a wielder that walks and turns as one piece would carry it. A jointed hand never flips, slows or recoils, so it
// keeps these settings without acting on them.
public partial class Weapon
{
    public bool WeaponCurrentlyActive = true;
    public bool WeaponShouldFlip = true;
    public bool FlipWeaponOnCharacterFlip = true;
    public Vector2 RightFacingFlipValue = Vector2.One;
    public Vector2 LeftFacingFlipValue = new(-1, 1);
    public float RecoilForce;

    /// <summary>Whether it fires backward.</summary>
    public bool Flipped { get; set; }

    public virtual void FlipWeapon() { }

    protected virtual void ApplyRecoil() { }

    protected virtual void ResetMovementMultiplier() { }
}
