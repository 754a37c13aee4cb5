namespace Overreach.Game.Enemies.Troops;

/// <summary>Which mover an enemy gets.</summary>
public enum EnemyBehavior
{
    FollowPlayer,
    GatherCollectible,
}

/// <summary>How an enemy hurts players.</summary>
public enum EnemyDamage
{
    Collision,
}

/// <summary>Whether an enemy's list of pickups is rolled.</summary>
public enum EnemyDrop
{
    Collecticle,
    None,
}

/// <summary>What a reused enemy is re-armed as.</summary>
public readonly record struct sEnemy(EnemySO enemySO, int playerTargetPartId, bool canHoldWeapon);
