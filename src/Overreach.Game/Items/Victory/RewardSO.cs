namespace Overreach.Game.Items.Victory;

/// <summary>One kind of treasure that the level-end chest throws.</summary>
public sealed class RewardSO : DataAsset
{
    /// <summary>How far a throw may stray from its angle, as a share of that angle.</summary>
    const float Stray = 0.25f;

    [Authored]
    SceneObject? _prefab;

    /// <summary>How many the opening burst throws, both ends included.</summary>
    [Authored]
    int _AmountMin,
        _AmountMax;

    [Authored]
    float _ScaleMin = 1,
        _ScaleMax = 2;

    /// <summary>Least and most that one is worth. Only the first of the three that is not zero counts.</summary>
    [Authored]
    Vector2 _gold,
        _power,
        _fame;

    public int GetAmount() => Rng.Play.Range(_AmountMin, _AmountMax + 1);

    public SceneObject? GetRewardPrefab() => _prefab;

    /// <param name="angleRange">Degrees anticlockwise from straight up.</param>
    public SceneObject? SpawnReward(float posX, float posY, float angleRange, float forceMin, float forceMax)
    {
        var scatter = PoolingSystem.Instance != null ? Rng.Play.InsideUnitCircle : Vector2.Zero;
        if (Take(new Vector2(posX, posY) + scatter, Tags.Rewards) is not { } reward)
            return null;
        Launch(reward, angleRange * Rng.Play.Range(1 - Stray, 1 + Stray), Rng.Play.Range(forceMin, forceMax));
        return reward;
    }

    /// <summary>Throws a whole batch at once, to both sides and in all sizes.</summary>
    public void SpawnRewards(Vector2 pos, float angleRange, float forceMin, float forceMax)
    {
        for (int left = GetAmount(); left > 0 && Take(pos, "") is { } reward; left--)
        {
            reward.Transform.LocalScale = new Vector2(Rng.Play.Range(_ScaleMin, _ScaleMax));
            Launch(reward, Rng.Play.Range(-angleRange, angleRange), Rng.Play.Range(forceMin, forceMax));
        }
    }

    SceneObject? Take(Vector2 position, string parentTag)
    {
        var reward = Spawning.Take(_prefab, position, 0, parentTag);
        reward?.SetActive(true);
        return reward;
    }

    void Launch(SceneObject reward, float angle, float strength)
    {
        var (message, worth) =
            !_gold.IsZero() ? (nameof(Rewards.OnGoldRewardSpawn), _gold)
            : !_power.IsZero() ? (nameof(Rewards.OnPowerRewardSpawn), _power)
            : (nameof(Rewards.OnFameRewardSpawn), _fame);
        var impulse = Vector2.UnitY.Rotated(angle) * strength;
        if (!worth.IsZero() && !reward.SendMessage(message, new Vector4(worth, impulse.X, impulse.Y)))
            Log.Error($"{reward} has no receiver for {message}");
    }
}
