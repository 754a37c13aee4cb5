namespace Overreach.Game.Session;

/// <summary>The tags that name the roles of objects. Each is also listed in the project settings.</summary>
public static class Tags
{
    // Bodies and their parts.
    public const string Player = "Player";
    public const string PlayerChild = "PlayerChild";
    public const string PlayerBody = "PlayerBody";
    public const string Boss = "Boss";
    public const string BossEquipable = "BossEquipable";
    public const string BossBody = "BossBody";
    public const string ChildBody = "ChildBody";
    public const string LevelGuide = "LevelGuide";
    public const string Hand = "Hand";
    public const string Feet = "Feet";
    public const string ProjectileBlocker = "ProjectileBlocker";

    // Things in a level.
    public const string Enemy = "Enemy";
    public const string Collectible = "Collectible";
    public const string CollectibleGrasp = "CollectibleGrasp";
    public const string GraspPoint = "GraspPoint";
    public const string StepPoint = "StepPoint";
    public const string VictoryChest = "VictoryChest";
    public const string Wall = "Wall";

    // Fixtures of a level, found by their tag.
    public const string FightZone = "FightZone";
    public const string LevelGuidance = "LevelGuidance";
    public const string UIMain = "UIMain";
    public const string Maps = "Maps";
    public const string PlayerSpawn = "PlayerSpawn";
    public const string BossSpawn = "BossSpawn";
    public const string EggSpawn = "EggSpawn";

    // Parents that spawned objects are kept under.
    public const string Enemies = "Enemies";
    public const string Projectiles = "Projectiles";
    public const string ProjectilesEnemy = "ProjectilesEnemy";
    public const string Collectibles = "Collectibles";
    public const string CollectiblesGrasp = "CollectiblesGrasp";
    public const string Rewards = "Rewards";
    public const string PooledItems = "PooledItems";
    public const string HandTargets = "HandTargets";
    public const string ChildrenHandTargets = "ChildrenHandTargets";
    public const string BossHandTargets = "BossHandTargets";

    // An enemy from a spawner carries the number of that spawner's target point.
    public const string TargetPoint0 = "0";
    public const string TargetPoint1 = "1";
    public const string TargetPoint2 = "2";
    public const string TargetPoint3 = "3";
    public const string TargetPoint4 = "4";
    public const string TargetPoint5 = "5";
}
