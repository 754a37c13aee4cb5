/*
 * Init loads the box looks and the resource list and publishes Instance, so it has to run before
 * boxes are dealt. SpawnRandomBlindBox records the killed enemy's stratum, level and weights, then
 * drops a tinted box. getRandomBlindBoxSO fills a box from those recorded fields, which keep their
 * values until the next drop overwrites them.
 */
namespace Overreach.Game.Items.Bags;

/// <summary>Places a level's first blind boxes, and drops one for the kill that follows a level-up.</summary>
public sealed partial class BlindBoxSpawnedController : Component
{
    /// <summary>Holds the spawn points under "LS" for single play and under "LM" for two players.</summary>
    [Authored]
    Transform? _blindBoxSpawns;

    public BlindBoxCollectibleSO? blindBoxCollectible;

    // The tier of the enemy that last dropped a box, which every deal goes by.
    int _enemyStratum,
        _enemyLevel;
    float _enemyWeightGold,
        _enemyWeightPower,
        _enemyWeightFame;

    public static BlindBoxSpawnedController? Instance { get; private set; }

    /// <summary>One box for each stratum.</summary>
    public static List<BlindBoxSO> BlindBoxs { get; } = [];

    public void Init()
    {
        // The static list survives level changes, and a second load would append duplicates to a
        // list that is indexed by stratum.
        if (BlindBoxs.Count == 0)
            BlindBoxs.AddRange(Resources.LoadAll<BlindBoxSO>(CatalogueFolders.BlindBoxes));
        // Built anew for each component, because dealing reorders this list.
        _allAvailableItems =
        [
            .. Resources.LoadAll<HealthSO>(CatalogueFolders.Health),
            .. Resources.LoadAll<GoldSO>(CatalogueFolders.Gold),
            .. Resources.LoadAll<PowerSO>(CatalogueFolders.Power),
            .. Resources.LoadAll<FameSO>(CatalogueFolders.Fame),
        ];
        Instance = this;
    }

    /// <summary>
    /// Until an enemy has dropped a box, the recorded stratum and level are both 0, for which
    /// GetBone gives the plain bone.
    /// </summary>
    public void SpawnBlindBoxs()
    {
        if (GameManager.GameState is not { } state)
            return;
        // Two players get the whole "LM" node, single play only the first child of "LS", and
        // nothing if that node has no children.
        if (state.CurrentLevelLM)
            ItemBag.SpawnAtChildren(blindBoxCollectible, _blindBoxSpawns?.Find("LM"));
        else if (_blindBoxSpawns?.Find("LS") is { ChildCount: > 0 } spawns)
            ItemBag.SpawnAt(blindBoxCollectible, spawns.GetChild(0));
    }

    public void SpawnRandomBlindBox(EnemyHealth enemy)
    {
        if (GameManager.GameState is not { } state)
            return;
        // Recorded ahead of the spawn, so that a deal made during it already reads this enemy's
        // tier.
        _enemyStratum = enemy.EnemyStratum;
        _enemyLevel = enemy.EnemyLevel;
        _enemyWeightGold = enemy.WeightGold;
        _enemyWeightPower = enemy.WeightPower;
        _enemyWeightFame = enemy.WeightFame;

        var box = blindBoxCollectible?.SpawnPickup(DropPoint(state, enemy));
        if (box?.GetInChildren<SpriteRenderer>() is { } picture)
            GameManager.StratumAndLevel?.Tint(
                picture.Material,
                _enemyStratum,
                _enemyWeightGold,
                _enemyWeightPower,
                _enemyWeightFame
            );
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    static Vector2 DropPoint(GameState state, EnemyHealth enemy)
    {
        var scatter = Rng.Play.InsideUnitCircle;
        // Without a known killer, the box goes by player 0.
        var anchor = enemy.PlayerWhoKillMe != null ? enemy.PlayerWhoKillMe : state.GetPlayer(0);
        if (!state.BlindBoxSpawnAroundPlayer || anchor == null)
            return enemy.Transform.Position + scatter;
        float distance = Rng.Play.Range(state.BlindBoxSpawnRadiusMin, state.BlindBoxSpawnRadiusMax);
        // Normalizing discards the scatter's own length, so the drawn distance alone decides: with
        // radii 1 and 3, a draw of 2 lands two units from the player's centre.
        return ItemLookups.CenterOf(anchor.Transform).Position + scatter.Normalized() * distance;
    }
}
