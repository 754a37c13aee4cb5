namespace Overreach.Game.Combat.Weapons;

/// <summary>What a projectile does besides moving.</summary>
public enum ProjectileBehaviourEnum
{
    Normal,
    Grow,
}

/// <summary>What a projectile's hit does.</summary>
public enum ProjectileDamages
{
    Direct,
    Explosion,
    Split,
}

/// <summary>How a projectile moves.</summary>
public enum ProjectileDirection
{
    None,
    Ricochet,
    Straight,
    AutoAimed,
    TurnBackTowardPlayer,
    TurnAroundSpawnPosition,
}

/// <summary>What ends a projectile's flight, or restarts it.</summary>
public enum ProjectileDestruction
{
    None,
    NbrOfHits,
    OnRangeReach,
    RandomAfterTime,
    ReachPlayer,
}
