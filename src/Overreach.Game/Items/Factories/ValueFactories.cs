/*
 * Spawns pickups that carry an amount: a caller that gives only a position gets the asset's
 * default, others pass their own value, and both paths meet in SpawnWorth.
 */
namespace Overreach.Game.Items.Factories;

/// <summary>Makes pickups of health or of a currency.</summary>
public sealed class ValueCollectibleSO : CollectibleSO<ValueCollectible>
{
    [Authored]
    float _defaultValue;

    ValueCollectibleTypes _type;

    /// <summary>Authored under this name, since an asset's own "type" names its class.</summary>
    [Authored]
    public ValueCollectibleTypes ValueType
    {
        get => _type;
        private set => _type = value;
    }

    public override ValueCollectible? GetCollectible(Vector2 position) => SpawnWorth(position, _defaultValue);

    public SceneObject? SpawnPickup(Vector2 position, float value) => SpawnWorth(position, value)?.SceneObject;

    ValueCollectible? SpawnWorth(Vector2 position, float value)
    {
        var pickup = SpawnEmpty(position);
        // Amount and type are both written on each spawn, since a pooled pickup may come back from
        // an earlier life with other values.
        pickup?.Value = value;
        pickup?.Type = _type;
        return pickup;
    }
}

/// <summary>Makes experience souls.</summary>
public sealed class XpCollectibleSO : CollectibleSO<XpCollectible>
{
    public float defaultValue;

    public override XpCollectible? GetCollectible(Vector2 position) => SpawnWorth(position, defaultValue);

    public SceneObject? SpawnPickup(Vector2 position, float xpValue) => SpawnWorth(position, xpValue)?.SceneObject;

    XpCollectible? SpawnWorth(Vector2 position, float value)
    {
        var soul = SpawnEmpty(position);
        soul?.Value = value;
        // Set here and not authored, so no asset can make a soul of another type.
        soul?.Type = ValueCollectibleTypes.Xp;
        return soul;
    }
}
