using System.Globalization;

namespace Overreach.Game.Enemies.Waves;

// Who comes next. Once every node is open, a side sends more of the enemies that lean to what the players hoard.
public sealed partial class EnemySpawnerControllerGame
{
    /// <summary>Left empty, it is loaded from the folder that the node's place in the tree names.</summary>
    public EnemySO[] enemies = [];

    /// <summary>The spawners of this side, this one among them.</summary>
    readonly List<EnemySpawnerControllerGame> _groups = [];
    readonly List<EnemySpawnerControllerGame> _candidates = [];
    int _sideId;

    /// <summary>None only from an empty roster.</summary>
    public EnemySO? PickSingleEnemy()
    {
        var manager = EnemyManager.Instance;
        int level = manager?.GetCurrentEnemyLevel(Sides.IsTwoPlayerLevel ? _sideId : 0) ?? 0;
        if (level >= StratumAndLevelSO.LevelsPerStratum)
            return PickByHoldings();
        var definition = PickEnemy();
        if (definition != null)
            manager?.NewEnemyType(definition, handId);
        return definition;
    }

    public EnemySO? PickEnemy() => enemies.Length > 0 ? Rng.Play.Pick(enemies) : null;

    /// <summary>An open spawner of the leaning in whose share the draw falls, or this one when there is none.</summary>
    public EnemySpawnerControllerGame chooseBestGroup(float v, float goldW, float powerW, float fameW)
    {
        _candidates.Clear();
        foreach (var group in _groups)
        {
            bool fits =
                v < goldW ? group.isGoldEnemyGroup()
                : v < goldW + powerW ? group.isPowerEnemyGroup()
                : group.isFameEnemyGroup();
            if (fits && group.SceneObject.ActiveInHierarchy)
                _candidates.Add(group);
        }
        return _candidates.Count > 0 ? Rng.Play.Pick(_candidates) : this;
    }

    public bool isGoldEnemyGroup() =>
        enemies is [{ } first, ..] && first.WeightGold > MathF.Max(first.WeightPower, first.WeightFame);

    public bool isPowerEnemyGroup() =>
        enemies is [{ } first, ..] && first.WeightPower > MathF.Max(first.WeightGold, first.WeightFame);

    public bool isFameEnemyGroup() =>
        enemies is [{ } first, ..] && first.WeightFame > MathF.Max(first.WeightGold, first.WeightPower);

    EnemySO? PickByHoldings()
    {
        float gold = 0,
            power = 0,
            fame = 0;
        foreach (var player in GameManager.GameState!.Players)
        {
            gold += player.Get<PlayerGold>()?.Value ?? 0;
            power += player.Get<PlayerPower>()?.Value ?? 0;
            fame += player.Get<PlayerFame>()?.Value ?? 0;
        }
        // Empty purses leave gold and power no share, and so draw fame.
        float total = MathF.Max(gold + power + fame, 1);
        return chooseBestGroup(Rng.Play.Value, gold / total, power / total, fame / total).PickEnemy();
    }

    void MeetSiblings()
    {
        if (Transform.Parent is not { } side)
            return;
        _sideId = side.SiblingIndex;
        foreach (var node in side.Children)
        {
            if (node.SceneObject.Get<EnemySpawnerControllerGame>() is { } group)
                _groups.Add(group);
        }
    }

    void LoadRoster()
    {
        if (GameManager.GameState is not { } state || Transform.Parent is not { Parent: { } stratumNode } side)
            return;
        int troop = Rng.Play.Range(0, state.EnemyTroopsCount);
        int stratum = int.Parse(stratumNode.SceneObject.Name, CultureInfo.InvariantCulture);
        stratum = Math.Max(0, Math.Min(stratum, state.EnemyStratumMaxId));
        string folder = $"{EnemyManager.EnemiesFolder}/{troop}/{stratum}/{side.SceneObject.Name}/{SceneObject.Name}";
        enemies = [.. Resources.LoadAll<EnemySO>(folder)];
        if (enemies.Length == 0)
            Log.Error($"{this} found no enemies in {folder}");
    }
}
