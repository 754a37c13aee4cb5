using static Overreach.Game.Session.Stats.BoneStatisticEnum;

namespace Overreach.Game.Session.Definitions;

/// <summary>A bone: it lengthens a limb, strengthens what the limb wears, and has a price in all three currencies.</summary>
public abstract partial class BoneSO : ItemDefinition
{
    static readonly BoneStatisticEnum[] Weights = [WeightGold, WeightPower, WeightFame];
    static readonly BoneStatisticEnum[] Bonuses = Array.FindAll(
        Enum.GetValues<BoneStatisticEnum>(),
        stat => stat.IsPercentage()
    );

    [Authored]
    LocalizedString? _description;

    public string Description => _description?.Text ?? "";

    [Authored]
    public Sprite? sprite { get; set; }

    [Authored]
    public float length { get; private set; } = 1.75f;

    [Authored]
    public int level { get; set; }

    [Authored]
    public int basePrice { get; set; }

    /// <summary>Added for each rank of the enemy that dropped it.</summary>
    [Authored]
    public int priceStep { get; set; }

    [Authored]
    public BaseStatistics<BoneStatisticEnum> boneStats { get; private set; } = new();

    /// <summary>The segment last set up with this bone.</summary>
    public SceneObject? Parent { get; set; }

    public abstract bool Use(WeaponController? weapon, Vector2 holderPosition, Vector2 holderDirection);

    /// <summary>Makes an object a segment of this bone, which keeps none of the behaviour of a limb's tip.</summary>
    public virtual void Init(SceneObject parent, BaseStatistics<BoneStatisticEnum>? additionalStats)
    {
        if (GameManager.GameState is not { } state)
            return;
        boneStats.Init(additionalStats);
        Parent = parent;
        if (sprite != null && parent.Get<SpriteRenderer>() is { } renderer)
        {
            renderer.Sprite = sprite;
            if (renderer.SharedMaterial is { } material && state.GetPlayer(parent)?.Get<PlayerCollect>() is { } wearer)
                GameManager.StratumAndLevel?.Tint(
                    material,
                    wearer.EnemyStratum,
                    wearer.EnemyWeightGold,
                    wearer.EnemyWeightPower,
                    wearer.EnemyWeightFame
                );
        }
        parent.Get<RigidBody>()?.Remove();
        parent.Get<Collider>()?.Remove();
        parent.Get<WeaponController>()?.Remove();
        parent.Get<Gunkit.CharacterHandleWeapon>()?.Remove();
    }

    public void UpgradeStats(BoneStatisticEnum statisticEnum, float value, AdditionTypes additionType, float maxValue)
    {
        boneStats.UpgradeStats(statisticEnum, value, additionType, maxValue);
        OnUpgradeStats();
    }

    public (int Gold, int Power, int Fame) GetPrice(int enemyStratum, int enemyLevel)
    {
        boneStats.Init();
        float price = basePrice + priceStep * StratumAndLevelSO.Rank(enemyStratum, enemyLevel);
        var (gold, power, fame) = SwapLargestAndSmallest(Stat(WeightGold), Stat(WeightPower), Stat(WeightFame));
        return (Maths.FloorToInt(gold * price), Maths.FloorToInt(power * price), Maths.FloorToInt(fame * price));
    }

    public float GetScore() => Bonuses.Sum(Stat);

    public float CompareOtherBone(BoneSO other) => Bonuses.Sum(stat => Stat(stat) - other.Stat(stat));

    public virtual void OnUpgradeStats() { }

    // A bone costs least in the currency it leans to.
    static (float Gold, float Power, float Fame) SwapLargestAndSmallest(float g, float p, float f)
    {
        if (g >= p && g >= f)
            return p > f ? (f, p, g) : (p, g, f);
        if (p >= g && p >= f)
            return g > f ? (g, f, p) : (p, g, f);
        if (f >= g && f >= p)
            return g <= p ? (f, p, g) : (g, f, p);
        return (g, p, f);
    }

    float Stat(BoneStatisticEnum stat) => boneStats.GetStats(stat);
}

/// <summary>A bone that does nothing but be long and strong.</summary>
public sealed class OrdinaryBone : BoneSO
{
    public override bool Use(WeaponController? weapon, Vector2 holderPosition, Vector2 holderDirection) => true;
}
