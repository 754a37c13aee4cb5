/*
 * Maps a category to its definitions, which the grid draws as one cell each in the order given
 * here; the lists belong to the managers and spawners, and one that is null counts as empty.
 */
using static Overreach.Game.Items.Inventory.PlayerInventory;
using static Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Game.Ui.Inventory;

/// <summary>Everything that there is to own in each category of the inventory.</summary>
static class Catalogues
{
    /// <summary>
    /// Default gloves are left out, each entry of Bones gives only the bones of its last stratum,
    /// and melee weapons come before guns. A category without an arm here yields nothing, so its
    /// grid stays empty.
    /// </summary>
    public static IEnumerable<DataAsset> Of(EPlayerInventoryCategory category) =>
        category switch
        {
            EPIC_CLOTH => All(SpecialInventoryManager.ClothAll),
            EPIC_HELMET => All(SpecialInventoryManager.HelmetsAll),
            EPIC_WINGS => All(SpecialInventoryManager.WingsAll),
            EPIC_EGG => All(SpecialInventoryManager.EggsAll),
            EPIC_GLOVES => All(WeaponSpawnedController.Gloves?.Where(glove => !glove.isDefault)),
            EPIC_BOOTS => All(WeaponSpawnedController.Boots),
            EPIC_BONE => All(BoneSpawnedController.Bones?.SelectMany(strata => strata[^1].boneList)),
            EPIC_WEAPON => All(GunSpawnedController.Melees).Concat(All(GunSpawnedController.Guns)),
            EPIC_SKILL => All(SkillSpawnedController.Skills),
            EPIC_MONSTER => All(EnemyManager.AllEnemies),
            EPIC_BOSS => All(BossSpawnedController.AllBosses),
            _ => [],
        };

    /// <summary>A catalogue that the stage has no use for may never have been loaded.</summary>
    static IEnumerable<DataAsset> All(IEnumerable<DataAsset>? catalogue) => catalogue ?? [];
}
