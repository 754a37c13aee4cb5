namespace Overreach.Game.Items.Factories;

/// <summary>Knows one kind of pickup and puts it into the stage.</summary>
public abstract class BaseCollectibleSO : DataAsset
{
    public Sound? pickupAudio;

    [Authored]
    protected SceneObject? _prefab;

    [Authored]
    protected GameEventCollectible? _collectEvent;

    /// <summary>The chance that an enemy which lists this factory drops from it.</summary>
    public float dropChance;

    /// <summary>Whether magnets pull the pickup. Otherwise a hand has to grasp it.</summary>
    public bool CanBePulled = true;
    public int PlayerLevelThreshold;
    public ePlayerPartState PartFullThreshold;

    public abstract SceneObject? SpawnPickup(Vector2 position);

    /// <summary>At a spawn point, whose marker may fix what the pickup holds.</summary>
    public abstract SceneObject? SpawnPickup(Transform spawn);
}

/// <summary>A factory for pickups of kind <typeparamref name="T"/>.</summary>
public abstract class CollectibleSO<T> : BaseCollectibleSO
    where T : CollectibleItem, new()
{
    public override SceneObject? SpawnPickup(Vector2 position) => GetCollectible(position)?.SceneObject;

    public override SceneObject? SpawnPickup(Transform spawn) => SpawnPickup(spawn.Position);

    public virtual T? GetCollectible(Vector2 position) => SpawnEmpty(position);

    /// <summary>A pickup that is ready to be collected but has not been given anything to hold.</summary>
    protected T? SpawnEmpty(Vector2 position)
    {
        var (item, fresh) = Take(position);
        if (item == null)
            return null;
        var pickup = item.GetOrAdd<T>();
        if (fresh)
        {
            pickup.OnCollectEvent = _collectEvent;
            pickup.pickupSound = pickupAudio;
            item.Tag = CanBePulled ? Tags.Collectible : Tags.CollectibleGrasp;
        }
        pickup.Renew();
        pickup.IsAttractable = CanBePulled;
        return pickup;
    }

    (SceneObject? Item, bool Fresh) Take(Vector2 position)
    {
        if (PoolingSystem.Instance == null)
        {
            var copy = _prefab?.Copy(position, 0);
            copy?.SetActive(true);
            return (copy, true);
        }
        string root = CanBePulled ? Tags.Collectibles : Tags.CollectiblesGrasp;
        return PoolingSystem.Instance.InstantiateAPS(_prefab, position, 0, root);
    }
}

/// <summary>A factory for timed power-ups.</summary>
public abstract class PowerCollectibleSO<T> : CollectibleSO<T>
    where T : PowerCollectible, new()
{
    [Authored]
    float _duration;

    public override T? GetCollectible(Vector2 position)
    {
        var pickup = SpawnEmpty(position);
        pickup?.Duration = _duration;
        return pickup;
    }
}

/// <summary>Makes magnets.</summary>
public sealed class MagnetPowerCollectibleSO : PowerCollectibleSO<MagnetPowerCollectible>;

/// <summary>Makes the bone that its template holds.</summary>
public sealed class BoneCollectibleSO : CollectibleSO<BoneCollectible>;
