namespace Overreach.Game.Session.Level;

/// <summary>
/// The numbers that make one stage play differently from another. They travel from the level data through the run's
/// <see cref="GameData"/> into the <see cref="GameState"/>. A player level below 0 switches its feature off.
/// </summary>
public abstract class LevelTuning : DataAsset
{
    public int LevelID;

    /// <summary>Experience needed, by player level.</summary>
    public Curve XpCurve = new();

    /// <summary>Wave size over time.</summary>
    public Curve DifficultyCurve = new();

    /// <summary>Time scale over game time. It takes two keys to have any effect.</summary>
    public Curve GameSpeedCurve = new();
    public float SpawnCooldown;

    public ePlayerPartLevel PlayerPartLevel;
    public int GlovesCountCanEquip;
    public int BootsCountCanEquip;
    public float PickupRadiusMultiplier;

    /// <summary>Each worn weapon is a copy, so that one kind can be worn on several limbs.</summary>
    public bool WeaponMultipleInstance;

    public int EnemyTroopsCount;
    public int EnemyStratumMaxId;
    public bool EnemyRandomTargetPoint;
    public float EnemySpeedMultiplier;
    public float EnemyHoldWeaponChance;
    public int EnemyHoldWeaponPlayerLevel;
    public float GraspEnemyChance;
    public int GraspEnemyPlayerLevel;
    public float StepEnemyChance;
    public int StepEnemyPlayerLevel;

    public float GunDropChance;
    public int GunDropPlayerLevel;
    public float SkillDropChance;
    public int SkillDropPlayerLevel;
    public float GraspBlindBoxChance;
    public bool BlindBoxSpawnAroundPlayer;
    public float BlindBoxSpawnRadiusMin;
    public float BlindBoxSpawnRadiusMax;

    public int ComboingPlayerLevel;
    public int ComboingLevelStep;
    public float ComboTimeInterval;
    public int HandGraspPlayerLevel;
    public int HandGraspLevelStep;
    public int HandGraspComboThreshold;

    public int BossSpawnPlayerLevel;
    public float BossSpawnChance;
    public float BossSpawnIntervalMin;
    public float BossSpawnIntervalMax;
    public bool BossCanUseWeapon;
    public bool BossCanUseSkill;

    public void TakeTuningFrom(LevelTuning other)
    {
        foreach (var value in AuthoredMember.Of(typeof(LevelTuning)))
            value.Set(this, value.Get(other));
    }

    protected void UseUsualTuning()
    {
        PlayerPartLevel = ePlayerPartLevel.EPPL_WAIST;
        PickupRadiusMultiplier = 1;
        EnemyTroopsCount = 1;
        EnemyStratumMaxId = 2;
        EnemyRandomTargetPoint = true;
        EnemySpeedMultiplier = 1;
        GraspEnemyPlayerLevel = 10;
        StepEnemyPlayerLevel = 20;
        GunDropPlayerLevel = 10;
        SkillDropPlayerLevel = 10;
        BlindBoxSpawnRadiusMin = 3;
        BlindBoxSpawnRadiusMax = 6;
        ComboingPlayerLevel = 15;
        ComboingLevelStep = 5;
        ComboTimeInterval = 0.25f;
        HandGraspPlayerLevel = 25;
        HandGraspLevelStep = 5;
        HandGraspComboThreshold = 25;
        BossSpawnPlayerLevel = 20;
        BossSpawnIntervalMin = 30;
        BossSpawnIntervalMax = 60;
    }
}
