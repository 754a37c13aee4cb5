namespace Overreach.Game.Body.Equipment;

/// <summary>One inserted segment of a limb. It lends its bone's statistics to the weapon at the tip.</summary>
public sealed class BoneController : Component
{
    public BoneSO? bone;

    /// <summary>The bone's slot in the loadout.</summary>
    public int boneId = -1;

    WeaponController? _weapon;
    Heading _heading;
    MaterialSwap _material;

    public void SetBone(BoneSO? newBone)
    {
        _weapon ??= Segments.TipOf(Transform).SceneObject.Get<WeaponController>();
        if (bone != null && _weapon != null)
            _weapon.RemoveBoneInfluence(bone, influenceArm: true);
        bone = newBone;
        if (bone != null && _weapon != null)
            _weapon.AddBoneInfluence(bone, influenceArm: true);
    }

    public void OnChangeMaterialBone(Material? material) => _material.Change(Get<SpriteRenderer>(), material);

    public void OnRestoreMaterial() => _material.Restore();

    protected override void OnStart() => _heading = new(GetInParent<RigidBody>());

    protected override void OnFrame() => bone?.Use(_weapon, Transform.Position, _heading.Refresh());
}
