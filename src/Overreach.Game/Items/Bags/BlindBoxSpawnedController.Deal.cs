namespace Overreach.Game.Items.Bags;

// What goes into a box: two different resources, a glove or boot, and a bone.
public sealed partial class BlindBoxSpawnedController
{
    /// <summary>Each box without a boot makes one this much likelier in the next.</summary>
    const float BootsChanceStep = 0.1f;
    const float Never = -1;

    /// <summary>The chance of a boot while the player has none.</summary>
    [Authored]
    float _spawnBootsChance;

    /// <summary>The chance of a boot while the player has one.</summary>
    [Authored]
    float _spawnBootsChance2;

    List<DataAsset> _allAvailableItems = [];

    /// <summary>Fills the pickup, and answers the box it should look like.</summary>
    public BlindBoxSO? getRandomBlindBoxSO(BlindBoxCollectible box)
    {
        box.ClearForAddItems();
        DealResources(box);
        if (WeaponSpawnedController.Instance != null && WeaponSpawnedController.Weapons.Count > 0)
            box.AddItem(DealWeapon());
        box.AddItem(
            BoneSpawnedController.Instance?.GetBone(
                _enemyStratum,
                _enemyLevel,
                _enemyWeightGold,
                _enemyWeightPower,
                _enemyWeightFame
            )
        );
        box.EnemyStratum = _enemyStratum;
        box.EnemyLevel = _enemyLevel;
        box.EnemyWeightGold = _enemyWeightGold;
        box.EnemyWeightPower = _enemyWeightPower;
        box.EnemyWeightFame = _enemyWeightFame;
        return BlindBoxs.At(_enemyStratum);
    }

    public void IncrementBootsChance(WeaponSO? weapon)
    {
        if (weapon?.charmType == CharmType.Boots || _spawnBootsChance2 < 0)
            return;
        if (_spawnBootsChance >= 0)
            _spawnBootsChance += BootsChanceStep;
        else
            _spawnBootsChance2 += BootsChanceStep;
    }

    /// <summary>The chances belong to the level, so in a two-player stage either player's boots switch them off.</summary>
    public void OnPlayerEquipWeapon(PlayerCollect? player, WeaponSO? weapon, int partId)
    {
        if (player is not { PlayerId: >= 0, playerParts: { } loadout } || weapon?.charmType != CharmType.Boots)
            return;
        if (loadout.CheckSingleBootWeaponFull())
            _spawnBootsChance = Never;
        else if (loadout.CheckBootsWeaponFull())
            _spawnBootsChance2 = Never;
    }

    void DealResources(BlindBoxCollectible box)
    {
        if (_allAvailableItems.AnyOne() is not { } first)
            return;
        // Moved to the end, where the second draw does not reach.
        _allAvailableItems.Remove(first);
        _allAvailableItems.Add(first);
        box.AddItem(first);
        box.AddItem(_allAvailableItems[Rng.Play.Range(0, _allAvailableItems.Count - 1)]);
    }

    WeaponSO? DealWeapon()
    {
        var copies = ItemLookups.WeaponsAreCopied ? PoolingSystem.Instance : null;
        if (Rng.Play.Value < (_spawnBootsChance >= 0 ? _spawnBootsChance : _spawnBootsChance2))
            return copies != null ? copies.GetRandomBootSO() : WeaponSpawnedController.Boots.AnyOne();
        var weapon = copies != null ? copies.GetRandomWeaponSO() : WeaponSpawnedController.Weapons.AnyOne();
        IncrementBootsChance(weapon);
        return weapon;
    }
}
