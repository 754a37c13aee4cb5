namespace Overreach.Game.Body.Limbs;

/// <summary>Passes the enemies that a hand touches to the running skill, for as long as that skill uses hands.</summary>
public sealed class PlayerHand : Component, ITriggerListener
{
    Skill? _skill;

    public PlayerArm? Arm { get; private set; }

    public void OnSkillStart(Skill skill)
    {
        if (skill.EnablePlayerHand)
            _skill = skill;
    }

    public void OnSkillStartPlayerHanding(Skill skill)
    {
        if (skill.EnablePlayerHand && _skill != null)
            Enabled = true;
    }

    public void OnSkillStop(Skill skill)
    {
        if (!skill.EnablePlayerHand)
            return;
        _skill = null;
        Enabled = false;
    }

    public void OnTriggerHeld(Collider other)
    {
        if (Enabled && _skill != null && GameManager.Instance != null && GameManager.IsEnemy(other.SceneObject))
            _skill.PlayerHanding(other.SceneObject);
    }

    protected override void OnCreated() => Arm = GetInParent<PlayerArm>();
}
