namespace Overreach.Game.Items.Upgrades;

/// <summary>Turns the upgrades of some folders into offers for the first player, the rarer qualities less often.</summary>
public sealed class UpgradeManager
{
    const string UpgradeFolder = "ScriptableObjects/Upgrade/";
    const string SettingsPath = "ScriptableObjects/Settings/UpgradesSetting";
    const int Percent = 100;

    static readonly Dictionary<string, UpgradeManager> _instances = [];

    /// <summary>The highest draw that admits each quality, rarest first.</summary>
    static readonly (UpgradeQuality Quality, float Threshold)[] _qualityDropChance =
    [
        (UpgradeQuality.Legendary, 0.01f),
        (UpgradeQuality.Epic, 0.1f),
        (UpgradeQuality.Rare, 0.3f),
        (UpgradeQuality.Common, 1),
    ];

    readonly List<UpgradeSO> _upgradeList;

    /// <param name="upgradeType">Folder names joined by ";".</param>
    public UpgradeManager(string upgradeType)
    {
        _upgradeList =
        [
            .. upgradeType.Split(';').SelectMany(name => Resources.LoadAll<UpgradeSO>(UpgradeFolder + name)),
        ];
        Settings = Resources.Load<UpgradeSettings>(SettingsPath) ?? new();
    }

    public UpgradeSettings Settings { get; }

    public static UpgradeManager GetInstance(string upgradeType) =>
        _instances.TryGetValue(upgradeType, out var known) ? known : _instances[upgradeType] = new(upgradeType);

    public Color GetUpgradeColor(UpgradeQuality quality) => Settings.Color.GetColor(quality);

    public int GetRedrawInitialCost() => Settings.RedrawCost.InitialCost;

    public int GetNextCost(int currCost) => Settings.RedrawCost.GetNextCost(currCost);

    public List<Upgrade<UpgradeSO>> GetAvailableUpgrades() => FilterUpgrades(_upgradeList);

    /// <summary>The offers that the first player can still take: to the character first, then to weapons, never to bones.</summary>
    public List<Upgrade<UpgradeSO>> FilterUpgrades(List<UpgradeSO> upgrades)
    {
        var player = GameManager.GameState?.GetPlayer(0);
        if (
            player?.Get<WeaponInventoryManager>() is not { } weapons
            || player.Get<PlayerStatsController>() is not { } stats
        )
            return [];
        List<UpgradeSO> taken =
        [
            .. stats.Upgrades.Select(upgrade => upgrade.UpgradeSO),
            .. weapons.Upgrades.Select(upgrade => upgrade.UpgradeSO),
        ];
        var open = upgrades
            .Where(upgrade => upgrade.MaxAmount == 0 || taken.Count(other => other == upgrade) < upgrade.MaxAmount)
            .Where(upgrade =>
                upgrade is not SpecificWeaponStatsUpgradeSO specific || IsWorn(specific.ForWeapon, weapons)
            )
            .ToList();
        return
        [
            .. open.OfType<CharacterStatsUpgradeSO>()
                .SelectMany(upgrade => upgrade.GetDropableUpgrades(stats.CharacterStatistics)),
            .. open.OfType<WeaponStatsUpgradeSO>()
                .SelectMany(upgrade => upgrade.GetDropableUpgrades(weapons.WeaponStats ?? new())),
        ];
    }

    /// <summary>Distinct offers; all there are, when that is fewer than asked for.</summary>
    public List<Upgrade<UpgradeSO>> Draw(int nbToDraw)
    {
        List<Upgrade<UpgradeSO>> drawn = [];
        var left = GetAvailableUpgrades();
        while (drawn.Count < nbToDraw && left.Count > 0)
        {
            if (TryDraw(left) is not { } offer)
                continue;
            left.Remove(offer);
            drawn.Add(offer);
        }
        return drawn;
    }

    // A worn weapon may be a copy of its definition.
    static bool IsWorn(WeaponSO? weapon, WeaponInventoryManager weapons) =>
        weapon != null
        && weapons.Inventory.Any(holder => holder != null && holder.weapon?.AssetName == weapon.AssetName);

    /// <summary>An offer of the rarest quality that one draw admits and that has any left.</summary>
    static Upgrade<UpgradeSO>? TryDraw(List<Upgrade<UpgradeSO>> offers)
    {
        float luck = Rng.Play.Range(0, Percent) / (float)Percent;
        foreach (var (quality, threshold) in _qualityDropChance)
        {
            if (threshold >= luck && offers.FindAll(offer => offer.UpgradeQuality == quality).AnyOne() is { } offer)
                return offer;
        }
        return null;
    }
}
