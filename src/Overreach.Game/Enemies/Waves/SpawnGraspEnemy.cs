/*
 * Saves the level's grasp chance and player level on start, forces them to 1 and 0, and puts them
 * back once SpawnCount enemies have reported becoming graspable.
 */
namespace Overreach.Game.Enemies.Waves;

/// <summary>Makes sure of a level's first graspable enemies, then leaves them to chance again.</summary>
public sealed class SpawnGraspEnemy : Component
{
    public EnemySpawnerControllerGame[] AllowSpawnGraspEnemySpawners = [];
    public int SpawnCount = 1;

    (float Chance, int PlayerLevel)? _levelTuning;
    int _spawnCount;

    public void OnEnemyBecomeGrasp(EnemyHealth enemy)
    {
        if (++_spawnCount < SpawnCount || _levelTuning is not { } tuning || GameManager.GameState is not { } state)
            return;
        (state.GraspEnemyChance, state.GraspEnemyPlayerLevel) = tuning;
        // Withdraws the roll for the current wave only, since a spawner sets the flag again when
        // it begins its rest.
        AllowGrasp(false);
    }

    protected override void OnStart()
    {
        if (AllowSpawnGraspEnemySpawners.Length == 0 || GameManager.GameState is not { } state)
            return;
        AllowGrasp(true);
        // Must be read before the next line overwrites both values; while it is null,
        // OnEnemyBecomeGrasp restores nothing.
        _levelTuning = (state.GraspEnemyChance, state.GraspEnemyPlayerLevel);
        (state.GraspEnemyChance, state.GraspEnemyPlayerLevel) = (1, 0);
    }

    void AllowGrasp(bool allow)
    {
        foreach (var spawner in AllowSpawnGraspEnemySpawners)
            spawner.allowSpawnGrasp = allow;
    }
}
