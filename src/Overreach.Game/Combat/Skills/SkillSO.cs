namespace Overreach.Game.Combat.Skills;

/// <summary>The definition of a skill, as a pickup carries it.</summary>
public class SkillSO : DataAsset
{
    [Authored]
    LocalizedString? _localizedName;

    [Authored]
    Skill? _skill;

    [Authored]
    Sprite? _icon;

    [Authored]
    int _comboCountThreshold = 10;

    public string? Name => _localizedName?.Text;
    public Sprite? icon => _icon;

    /// <summary>The combo from which it may drop.</summary>
    public int ComboCountThreshold => _comboCountThreshold;

    public virtual void UseSkill(SceneObject player)
    {
        bool isAllowed = Sides.PlayerIdOf(player) >= 0 || GameManager.GameState is { BossCanUseSkill: true };
        if (_skill != null && isAllowed)
            Spawning.Show(_skill.SceneObject, player.Transform.Position)?.SendMessage(nameof(Skill.Use), player);
    }
}
