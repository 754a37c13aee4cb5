/*
 * Publishes the level's manager on creation, loads the enemy definitions and shared art, and on
 * start sizes the fight zone and may begin opening spawners over time. Spawners reach it through
 * Instance when they pick an enemy. The catalogue and art are static, so they outlive the
 * component and a later manager finds them already filled. Pausing goes out as a message matched
 * by method name, with no list of subscribers.
 */
namespace Overreach.Game.Enemies.Waves;

/// <summary>The level's director of enemies: it opens their spawners, announces them, and pauses them all at once.</summary>
public sealed partial class EnemyManager : Component
{
    public const string EnemiesFolder = "ScriptableObjects/Enemies";

    SceneObject? _corpsePrefab;

    public static EnemyManager? Instance { get; private set; }

    /// <summary>The look of a grasp or step sign that is not on offer.</summary>
    public static Material? EnemyMaterialNormal { get; private set; }
    public static Material? EnemyMaterialThrowable { get; private set; }
    public static Sprite? EnemyStatusSpriteThrowable { get; private set; }

    /// <summary>Every definition there is, in the order of <see cref="SortEnemyByStratumAndLevel"/>.</summary>
    public static EnemySO[] AllEnemies { get; private set; } = [];

    /// <summary>The higher stratum first, then the lower level.</summary>
    public static int SortEnemyByStratumAndLevel(EnemySO e1, EnemySO e2) =>
        e1.Stratum != e2.Stratum ? e2.Stratum.CompareTo(e1.Stratum) : e1.Level.CompareTo(e2.Level);

    public bool IsInFightZone(SceneObject goEnemy) => goEnemy.Layer == GameLayers.Enemy;

    public void SetEnemyLayer(SceneObject goEnemy, bool setFight) =>
        goEnemy.Layer = setFight ? GameLayers.Enemy : GameLayers.IgnoreRaycast;

    public void PauseAllEnemies() => BroadcastPause(true);

    /// <summary>The delay is in game time.</summary>
    public void UnPauseAllEnemies(float delay)
    {
        // Zero or less unpauses before this call returns; a positive delay schedules the same
        // method by name.
        if (delay > 0)
            CallLater(nameof(unPauseAllEmemies), delay);
        else
            unPauseAllEmemies();
    }

    public void unPauseAllEmemies() => BroadcastPause(false);

    public SceneObject? GetEnemyCorpse(EnemyHealth enemy)
    {
        if (Spawning.Show(_corpsePrefab, enemy.Transform.Position) is not { } corpse)
            return null;
        // World scale goes into local scale, so the sizes match only while the corpse has no
        // scaled parent.
        corpse.Transform.LocalScale = enemy.Transform.LossyScale;
        corpse.GetInChildren<SpriteRenderer>()?.Sprite = enemy.GetInChildren<SpriteRenderer>()?.Sprite;
        return corpse;
    }

    protected override void OnCreated()
    {
        Instance = this;
        EnemyMaterialNormal ??= Resources.Load<Material>("Materials/Monster_Normal");
        EnemyMaterialThrowable ??= Resources.Load<Material>("Materials/Monster_Throwable");
        EnemyStatusSpriteThrowable ??= Resources.Load<Sprite>("Sprites/Monster_Throwable");
        ShowGraspNoticePage(hasChosen: false);
        EnemyGraspNotify?.SetActive(false);
        // The catalogue is loaded once, so steps placed below this return do not run for later
        // managers.
        if (AllEnemies.Length > 0)
            return;
        AllEnemies = [.. Resources.LoadAll<EnemySO>(EnemiesFolder)];
        // For example, stratum 2 level 0 comes first, then stratum 2 level 1, then stratum 1 level
        // 0.
        Array.Sort(AllEnemies, SortEnemyByStratumAndLevel);
    }

    protected override void OnStart()
    {
        FightZone.FitToCamera();
        _corpsePrefab = Resources.Load<SceneObject>("Prefabs/Miscs/Enemy_Corpse");
        // A negative delay leaves the routine unstarted, while zero still starts it.
        if (SpawnAllEnemiesDelay >= 0)
            StartRoutine(OpenAllOverTime());
    }

    protected override void OnDestroyed()
    {
        // A manager destroyed after its successor was created must not clear the successor's
        // reference.
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    void BroadcastPause(bool pause)
    {
        // EnemySpawnerControllerGame has a method of this name too, which switches its Enabled
        // flag; renaming only one of them would cut spawners off from pausing.
        const string message = nameof(MovementController.OnPauseEnemies);
        SceneObject.Broadcast(message, pause);
        EnemySpawnersRoot?.SceneObject.Broadcast(message, pause);
        // Spawners parent their enemies to the object with this tag, outside the spawner tree, so
        // it needs its own broadcast.
        SceneObject.FindWithTag(Tags.Enemies)?.Broadcast(message, pause);
    }
}
