/*
 * Fills each deployment's share of the pool with randomly drawn groups, pausing after each group.
 * The base class runs these steps and calls KeepInRange beforehand.
 */
namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>Waves of a set size, each group of a kind drawn at random.</summary>
public sealed class PerWaveRandomPool : PerWaveSpawner<PerWaveRandomPool.SingleWave, PerWaveRandomPool.EnemyCount>
{
    protected override void KeepInRange(SingleWave wave)
    {
        wave.poolSize = Math.Max(wave.poolSize, 1);
        // A group size of at least 1 makes the countdown in PlaceShare shrink with each group.
        foreach (var entry in wave.enemies)
            entry.groupSize = Math.Clamp(entry.groupSize, 1, wave.poolSize);
    }

    protected override IEnumerable<int> Totals(SingleWave wave) => [wave.poolSize];

    protected override IEnumerable<Wait> PlaceShare(SingleWave wave)
    {
        for (int left = wave.Share(wave.poolSize, currentDeployment); left > 0; )
        {
            var entry = wave.enemies.At(Rng.Play.Range(0, wave.enemies.Count));
            // The last group is cut to fit: a share of 10 in groups of 4 gives 4, 4 and 2. Without
            // an entry the whole remainder is written off, which ends the loop.
            int size = Math.Min(entry?.groupSize ?? left, left);
            PlaceGroup(entry, size);
            left -= size;
            yield return Wait.Seconds(SpawnRate);
        }
    }

    /// <inheritdoc/>
    public sealed class SingleWave : Wave<EnemyCount>
    {
        /// <summary>Copies in the whole wave, of whichever kinds.</summary>
        public int poolSize = 1;
    }

    /// <inheritdoc/>
    public sealed class EnemyCount : GroupEntry;
}
