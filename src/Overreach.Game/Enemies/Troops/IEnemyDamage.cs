namespace Overreach.Game.Enemies.Troops;

/// <summary>The part of an enemy that hurts players.</summary>
public abstract class IEnemyDamage : Component
{
    /// <summary>Of one hit.</summary>
    public float Damage { get; set; }
    public StatusSO? Status { get; set; }
}
