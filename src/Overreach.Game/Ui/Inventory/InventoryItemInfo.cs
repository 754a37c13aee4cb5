/*
 * Fills one card anew for whichever item Init is given: the item's type decides the description
 * and level, then face, text, badges and tint are written. Item keeps what was last passed in. The
 * three consumptions have no setter and stay at zero.
 */
namespace Overreach.Game.Ui.Inventory;

/// <summary>The inventory's detail card, which describes the cell under the pointer. Nothing has a price here.</summary>
public sealed class InventoryItemInfo : Component
{
    const int NoAmount = -1;

    public CollectibleItemInfoStrings itemStrings = null!;

    public DataAsset? Item { get; private set; }
    public int GoldConsumption { get; }
    public int PowerConsumption { get; }
    public int FameConsumption { get; }

    public void Init(DataAsset item)
    {
        Item = item;
        // The builder is shared, so it is emptied before the stats are printed into it.
        var text = GameManager.StringBuilder.Clear();
        (string? description, int? level) = item switch
        {
            WornItem worn => (itemStrings.Describe(worn, text), worn.level),
            WeaponSO weapon => (weapon.PrintWeaponStats(text, itemStrings, true), null),
            BoneSO bone => (
                bone.PrintBoneStats(text, itemStrings, NoAmount, NoAmount, NoAmount, NoAmount, NoAmount, NoAmount),
                bone.level
            ),
            _ => default((string?, int?)),
        };
        // Types without an arm above, such as eggs, have no description: the face is left as it
        // was, while text and badges are still written.
        if (description != null)
            this.ShowFace(item);
        this.ShowFocus(false);
        this.Write(CardParts.Description, description);
        this.WriteBadge(CardParts.Stratum, null);
        this.WriteBadge(CardParts.Level, level);
        LeaningOf(item).Tint(this.Icon());
    }

    // Only the largest weight decides the colour, so they need not add up to one.
    static EnemyTier LeaningOf(DataAsset item) =>
        item is WeaponSO { weaponStats: var stats }
            ? new EnemyTier
            {
                Gold = stats.GetStats(WeaponStatisticEnum.WeightGold),
                Power = stats.GetStats(WeaponStatisticEnum.WeightPower),
                Fame = stats.GetStats(WeaponStatisticEnum.WeightFame),
            }
            : default;
}
