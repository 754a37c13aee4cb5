namespace Overreach.Game.Session.Visuals;

/// <summary>Sinks the scenery once the chest has appeared over a winged player, who thereby seems to rise.</summary>
public sealed class SimpleTranslation : Component
{
    public float Speed = -5;

    /// <summary>The height at which it stops, for what must not sink out of reach.</summary>
    public float Lowest = float.NegativeInfinity;

    bool _getWings;

    public void OnEquipWings(PlayerCollect? player, WingsSO? wings)
    {
        if (wings == null)
            return;
        _getWings = true;
        Speed = -wings.upWardSpeed;
    }

    public void OnChestAppeared() => Enabled |= _getWings;

    protected override void OnCreated() => Enabled = false;

    protected override void OnFrame()
    {
        if (
            Transform.Position.Y > Lowest
            && Skill.activeSkill == null
            && GameManager.Instance is { LevelEnd: false } level
            && !level.IsPlayerInInventory()
        )
            Transform.Position += new Vector2(0, Speed * Time.Delta);
    }
}
