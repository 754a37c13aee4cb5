namespace Overreach.Game.Body.Equipment;

// Every bone in the limb adds its statistics to the weapon at the tip.
public sealed partial class WeaponController
{
    /// <summary>The limb's bones, oldest first.</summary>
    public List<BoneSO> Bones { get; } = [];

    /// <param name="bone">The bone to count in.</param>
    /// <param name="influenceArm">The bone is new to the limb, not merely to the weapon.</param>
    public void AddBoneInfluence(BoneSO bone, bool influenceArm)
    {
        if (influenceArm && Arm != null)
        {
            Arm.AddBoneInfluence(bone);
            Bones.Add(bone);
        }
        upgradeWeaponStats(bone, weapon);
        FitSize();
    }

    public void RemoveBoneInfluence(BoneSO bone, bool influenceArm)
    {
        if (influenceArm)
        {
            Arm?.RemoveBoneInfluence(bone);
            Bones.Remove(bone);
        }
        downgradeWeaponStats(bone, weapon);
        FitSize();
    }

    /// <summary>Gives another weapon this limb's bonuses, to preview it here.</summary>
    public void SetWeaponSO(WeaponSO? weaponSO)
    {
        foreach (var bone in Bones)
            upgradeWeaponStats(bone, weaponSO);
    }

    public void ResetWeaponSO(WeaponSO? weaponSO)
    {
        foreach (var bone in Bones)
            downgradeWeaponStats(bone, weaponSO);
    }

    static void upgradeWeaponStats(BoneSO bone, WeaponSO? weaponSO) => AddStats(bone, weaponSO, +1);

    static void downgradeWeaponStats(BoneSO bone, WeaponSO? weaponSO) => AddStats(bone, weaponSO, -1);

    // Bone and weapon statistics share their numbering.
    static void AddStats(BoneSO bone, WeaponSO? weaponSO, int sign)
    {
        foreach (var (stat, value) in bone.boneStats.Stats)
            weaponSO?.UpgradeStats((WeaponStatisticEnum)stat, sign * value, AdditionTypes.Additive, 0);
    }

    void FitSize()
    {
        if (weapon != null && weapon.weaponStats.GetStats(WeaponStatisticEnum.Size) > 0)
            Transform.LocalScale = new(Factor(weapon, WeaponStatisticEnum.Size, Arm));
    }
}
