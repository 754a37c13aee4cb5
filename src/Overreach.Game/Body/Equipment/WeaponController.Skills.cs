namespace Overreach.Game.Body.Equipment;

// What a running skill does to a glove: holds its fire, recolours it, blows it up to a giant's size.
public sealed partial class WeaponController
{
    const float CriticalScale = 2;

    MaterialSwap _material;
    Vector2? _scaleOrg;

    /// <summary>The glove is so big that whatever it touches dies.</summary>
    public bool InCriticalState { get; private set; }

    public void OnSkillStart(Skill skill)
    {
        if (skill.PauseWeaponAttack)
            Enabled = false;
    }

    public void OnSkillStop(Skill skill)
    {
        if (skill.PauseWeaponAttack)
            Enabled = true;
    }

    public void OnChangeMaterialGlove(Material? material) => _material.Change(Renderer, material);

    public void OnRestoreMaterial() => _material.Restore();

    public void OnChangeSize(float scale)
    {
        _scaleOrg ??= Transform.LocalScale;
        Transform.LocalScale *= scale;
        InCriticalState |= scale >= CriticalScale;
    }

    public void OnRestoreSize()
    {
        Transform.LocalScale = _scaleOrg ?? Transform.LocalScale;
        _scaleOrg = null;
        InCriticalState = false;
    }
}
