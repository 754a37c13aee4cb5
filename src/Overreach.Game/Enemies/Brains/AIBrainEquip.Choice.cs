/*
 * Picks the first blind box item that the body can use and gives it to the wearer. FirstUsable
 * walks the box in order, finds a slot for each weapon or bone, and returns a Choice, or null when
 * nothing fits. Take then applies that Choice. For a player, screens and waits come between the
 * two, so the slot used is the one found before them.
 */
namespace Overreach.Game.Enemies.Brains;

// The first item of the box that the body has a use for, and where it goes.
public sealed partial class AIBrainEquip
{
    const int Nowhere = -1;

    /// <summary>Health is only taken at or below this share of the maximum.</summary>
    public float HealthRatioThreshold = 0.3f;

    bool NeedsHealth => Get<PlayerHealth>() is { } health && health.Health / health.MaxHealth <= HealthRatioThreshold;

    /// <summary>
    /// The player case must stand before the general glove case, or a player would get limbs not
    /// yet earned. A weapon without a free slot ends at Nowhere, which makes FirstUsable pass it
    /// over.
    /// </summary>
    static int PartFor(WeaponSO weapon, PlayerParts.Player parts, bool isPlayer) =>
        weapon.charmType switch
        {
            CharmType.Boots when !parts.CheckBootsWeaponFull() => parts.GetBestBootsPartID(Nowhere, false),
            CharmType.Gloves when isPlayer => PlayerPartForGlove(parts),
            CharmType.Gloves when !parts.CheckAllGlovesWeaponFull() => parts.GetBestGloveSlot(false),
            _ => Nowhere,
        };

    /// <summary>A player earns each pair of limbs by filling the pair before it with bones.</summary>
    static int PlayerPartForGlove(PlayerParts.Player parts)
    {
        if (!parts.CheckArmGlovesWeaponFull())
            return parts.GetBestArmGlovePartID(Nowhere);
        // With every arm glove on but an arm still short of bones, the glove is refused, even if
        // the shoulders are free.
        if (!parts.CheckArmFull())
            return Nowhere;
        if (!parts.CheckShoulderGlovesWeaponFull())
            return parts.GetBestShoulderGloveSlot();
        return parts.CheckShoulderFull() && !parts.CheckAllGlovesWeaponFull() ? parts.GetBestWaistGloveSlot() : Nowhere;
    }

    static void Take(Choice choice, PlayerCollect player)
    {
        if (choice.Item is HealthSO health)
            player.CollectHP(health);
        else if (choice.Item is WeaponSO weapon)
            player.CollectWeapon(weapon, choice.CharmPartId, true);
        else if (choice.Item is BoneSO bone)
            player.CollectBone(bone, choice.CharmPartId, choice.BoneId, true);
    }

    Choice? FirstUsable(PlayerCollect player, bool isPlayer)
    {
        if (Get<PlayerParts.Player>() is not { } parts)
            return null;
        var items = player.BlindBoxCollectibleItems;
        for (int place = 0; place < items.Count; place++)
        {
            var item = items[place];
            var (partId, boneId) = item switch
            {
                WeaponSO weapon => (PartFor(weapon, parts, isPlayer), Nowhere),
                BoneSO when !parts.checkAllFull() => parts.GetBestBoneSlot(),
                _ => (Nowhere, Nowhere),
            };
            // Health has no slot, so its part stays at -1 and it needs a test of its own; Take
            // ignores the part for it.
            if (partId >= 0 || (item is HealthSO && NeedsHealth))
                return new(item, place, parts.GetCharmPartIdFromPartId(partId), boneId);
        }
        return null;
    }

    readonly record struct Choice(DataAsset Item, int PlaceInBox, int CharmPartId, int BoneId);
}
