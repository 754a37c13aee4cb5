using Category = Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Game.Items.Drops;

// A kill within a launched combo may pay a skill or, failing that, a gun or sword. Being paid ends the combo.
public sealed partial class DropCollectible
{
    /// <summary>Every so many kills in a combo add the stage's drop chance once more.</summary>
    const float KillsPerChance = 7;

    /// <summary>The first combo of a level to multiply its chance this much is sure to pay.</summary>
    const float SureMultiplier = 2;
    const float SureChance = 1.1f;

    /// <summary>Whether the level's one sure skill drop is still to come.</summary>
    public static bool sFirstSkill = true;
    public static bool sFirstGun = true;

    public GunCollectibleSO? WeaponCollectible;
    public SkillCollectibleSO? SkillCollectible;
    public bool IsWeaponMeleeType;

    /// <summary>This enemy's last combo drop.</summary>
    SceneObject? _goCollectible;

    /// <summary>Where nothing is owned or everything is open, combos pay from the bags instead of the inventory.</summary>
    static bool PaysFromBags => Sides.IsTwoPlayerLevel || LimitlessMode.IsLimitless;

    public bool DropSkillCollectible(SceneObject? killer)
    {
        if (SkillCollectible == null || GameManager.GameState is not { SkillDropPlayerLevel: >= 0 } state)
            return false;
        int kills = PayableKills(state, killer);
        if (kills == 0 || !IsGrownForSkill(state, killer) || !Roll(kills, state.SkillDropChance, ref sFirstSkill))
            return false;
        if (PickSkill(killer, kills) is not { } skill)
            return false;
        _goCollectible = SkillCollectible.SpawnPickup(DropPoint, skill);
        return true;
    }

    public bool DropWeaponCollectible(SceneObject? killer)
    {
        if (WeaponCollectible == null || GameManager.GameState is not { GunDropPlayerLevel: >= 0 } state)
            return false;
        int kills = PayableKills(state, killer);
        if (kills == 0 || !state.GetPlayerArmFull(killer) || !Roll(kills, state.GunDropChance, ref sFirstGun))
            return false;
        if (PickGun(killer, kills) is not { } gun)
            return false;
        _goCollectible = WeaponCollectible.SpawnPickup(DropPoint, gun);
        return true;
    }

    /// <summary>The better the helmet and armour, the more limbs must be full of bones.</summary>
    static bool IsGrownForSkill(GameState state, SceneObject? killer)
    {
        var inventory = GameManager.Instance?.GetPlayerInventory(killer);
        int gearLevel = Math.Min(inventory?.HelmetEquiped?.level ?? 0, inventory?.ClothEquiped?.level ?? 0);
        return state.GetPlayerArmFull(killer)
            && (gearLevel < 1 || state.GetPlayerShoulderFull(killer))
            && (gearLevel < 2 || state.GetPlayerWaistFull(killer));
    }

    static bool Roll(int kills, float stageChance, ref bool sureDropLeft)
    {
        float multiplier = Math.Max(kills / KillsPerChance, 1);
        float chance = multiplier * stageChance;
        if (multiplier >= SureMultiplier && sureDropLeft)
            (chance, sureDropLeft) = (SureChance, false);
        return Rng.Play.Value <= chance;
    }

    static SkillSO? PickSkill(SceneObject? killer, int kills) =>
        (PaysFromBags ? SkillSpawnedController.Skills : Owned<SkillSO>(killer, Category.EPIC_SKILL))
            .Reverse()
            .Where(skill => skill.ComboCountThreshold <= kills)
            .ToList()
            .AnyOne();

    static GunSO? PickGun(SceneObject? killer, int kills) =>
        (
            PaysFromBags
                ? GunSpawnedController.Melees.Concat(GunSpawnedController.Guns)
                : Owned<GunSO>(killer, Category.EPIC_WEAPON)
        )
            .Reverse()
            .Where(gun => gun.ComboCountThreshold <= kills)
            .ToList()
            .AnyOne();

    static IEnumerable<T> Owned<T>(SceneObject? killer, Category category) =>
        GameManager.Instance?.GetPlayerInventory(killer)?.GetItems(category).OfType<T>() ?? [];

    void PayCombo(SceneObject? killer)
    {
        int id = Sides.PlayerIdOf(killer);
        if (id < 0 || GameManager.GameState is not { } state)
            return;
        if (!DropSkillCollectible(killer) && !DropWeaponCollectible(killer))
            return;
        state.PlayerComboCounts[id] = 0;
        state.PlayerComboTimes[id] = GameState.NoComboTime;
        state.PlayerComboStates[id] = ePlayerComboState.EPWS_NONE;
    }

    /// <summary>The kills of the killer's launched combo, or 0 while it cannot be paid.</summary>
    int PayableKills(GameState state, SceneObject? killer)
    {
        int id = state.GetPlayerID(killer);
        bool prizeInPlay =
            _goCollectible is { ActiveInHierarchy: true }
            || Gunkit.Weapon.activeWeapon != null
            || Skill.activeSkill != null;
        return id < 0 || prizeInPlay || state.PlayerComboStates[id] != ePlayerComboState.EPWS_LAUNCH
            ? 0
            : state.PlayerComboCounts[id];
    }
}
