namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>Waves with a set number of each enemy, one kind after the other in the order that the picker gives.</summary>
public sealed class PerWaveCustom : PerWaveSpawner<PerWaveCustom.SingleWave, PerWaveCustom.EnemyCount>
{
    protected override void KeepInRange(SingleWave wave)
    {
        foreach (var entry in wave.enemies)
        {
            entry.amount = Math.Max(entry.amount, 1);
            entry.groupSize = Math.Clamp(entry.groupSize, 1, entry.amount);
        }
    }

    protected override IEnumerable<int> Totals(SingleWave wave) => wave.enemies.Select(entry => entry.amount);

    protected override IEnumerable<Wait> PlaceShare(SingleWave wave)
    {
        var picker = Get<ISpawnerPicker>()!;
        picker.SetListSize(wave.enemies.Count);
        for (int index = picker.GetIndex(); index != ISpawnerPicker.NoneLeft; index = picker.GetIndex())
        {
            foreach (var wait in PlaceEntry(wave, wave.enemies[index]))
                yield return wait;
        }
        yield return Wait.Frame;
        yield return Wait.Seconds(SpawnRate);
    }

    // The odd group comes after the full ones of an even share. An entry with nothing to place still takes its interval.
    IEnumerable<Wait> PlaceEntry(SingleWave wave, EnemyCount entry)
    {
        int toDeploy = wave.Share(entry.amount, currentDeployment);
        int fullGroups = entry.amount / wave.deployments / entry.groupSize;
        if (toDeploy == 0)
            yield return Wait.Seconds(SpawnRate);
        for (int group = 0, placed = 0; placed < toDeploy; group++)
        {
            int size = group == fullGroups ? toDeploy % entry.groupSize : entry.groupSize;
            PlaceGroup(entry, size);
            placed += size;
            yield return Wait.Seconds(SpawnRate);
        }
    }

    /// <inheritdoc/>
    public sealed class SingleWave : Wave<EnemyCount>;

    /// <inheritdoc/>
    public sealed class EnemyCount : GroupEntry
    {
        /// <summary>Copies in the whole wave.</summary>
        public int amount = 1;
    }
}
