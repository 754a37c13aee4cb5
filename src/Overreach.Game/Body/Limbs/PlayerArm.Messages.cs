namespace Overreach.Game.Body.Limbs;

// What the body tells its limbs, and what a limb passes on to its bones and its tip.
public sealed partial class PlayerArm
{
    /// <summary>A skill steers the limbs it uses and holds the others still.</summary>
    public void OnSkillStart(Skill skill)
    {
        if (skill.CheckPart(this))
            _skill = skill;
        else
            Enabled = false;
    }

    // The skill is not asked again: its levels may have changed since it started.
    public void OnSkillStop(Skill skill)
    {
        _skill = null;
        Enabled = true;
    }

    public void Comboing(bool on)
    {
        _comboing = on;
        if (Weapon == null)
            return;
        if (on)
            Weapon.Stop();
        else
            Weapon.Resume();
    }

    public void OnBecameFriendlyBoss() => IsFriendly = true;

    public void ChangeMaterial(Material? bone, Material? glove)
    {
        SceneObject.Broadcast(nameof(BoneController.OnChangeMaterialBone), bone);
        SceneObject.Broadcast(nameof(WeaponController.OnChangeMaterialGlove), glove);
    }

    public void RestoreMaterial() => SceneObject.Broadcast(nameof(WeaponController.OnRestoreMaterial));

    public void ChangeSize(float scale) => SceneObject.Broadcast(nameof(WeaponController.OnChangeSize), scale);

    public void RestoreSize() => SceneObject.Broadcast(nameof(WeaponController.OnRestoreSize));

    void FollowSkill(Skill skill)
    {
        StopChasing();
        skill.PlacePart(this);
    }
}
