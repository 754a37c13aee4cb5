/*
 * Builds the text of an item card and writes it to the card with the item's name, icon and badges.
 * Init and InitCompare choose a method by the kind of item and pass its string to Fill. The texts
 * share the one StringBuilder of GameManager, so a text must be finished before NewText is called
 * again. Item, prices and lacks are read from the card and must be set beforehand.
 */
using System.Text;

namespace Overreach.Game.Ui.Cards;

// What the card says about each kind of item.
public sealed partial class CollectibleItemInfoController
{
    static StringBuilder NewText() => GameManager.StringBuilder.Clear();

    /// <summary>Whether every limb that could take a weapon of this kind already wears one.</summary>
    static bool HasNoFreeLimb(CharmType kind, PlayerCollect? wearer)
    {
        // Without a wearer, a loadout or a game state the answer is no, which keeps the replace
        // marker hidden.
        if (wearer == null || wearer.playerParts is not { } loadout || GameManager.GameState is not { } state)
            return false;
        // Only gloves and boots can run out of limbs here; any other kind gives false.
        if (kind != CharmType.Gloves)
            return kind == CharmType.Boots && loadout.CheckBootsWeaponFull();

        // Shoulders sprout only once the arms are full of bones, and waists once the shoulders are.
        bool stuckAtArms = loadout.CheckArmGlovesWeaponFull() && !state.GetPlayerArmFull(wearer.SceneObject);
        bool stuckAtShoulders =
            loadout.CheckShoulderGlovesWeaponFull() && !state.GetPlayerShoulderFull(wearer.SceneObject);
        // At shoulder level, gloves on all arms whose bones are not yet full already count as no
        // free limb, even if the shoulders wear nothing.
        return state.PlayerPartLevel switch
        {
            ePlayerPartLevel.EPPL_ARM => loadout.CheckArmGlovesWeaponFull(),
            ePlayerPartLevel.EPPL_SHOULDER => loadout.CheckShoulderGlovesWeaponFull() || stuckAtArms,
            _ => loadout.CheckAllGlovesWeaponFull() || stuckAtShoulders || stuckAtArms,
        };
    }

    /// <summary>
    /// A null description clears the text, and a null stratum or level hides its badge.
    /// </summary>
    void Fill(string? description, int? stratum = null, int? level = null)
    {
        this.ShowFace(Item);
        this.Write(CardParts.Description, description);
        // Statistics stay one to a line and shrink to fit; only prose wraps.
        this.Child<Label>(CardParts.Description)?.Wrap = Item is ValueDefinition;
        this.WriteBadge(CardParts.Stratum, stratum);
        this.WriteBadge(CardParts.Level, level);
    }

    /// <summary>
    /// The amount is rounded for display, so 12.6 reads as 13. A kind of value that is not listed
    /// shows 0.
    /// </summary>
    string DescribeValue(ValueDefinition value, EnemyTier tier)
    {
        float amount = value switch
        {
            HealthSO health => health.GetRealHp(tier.Stratum, tier.Level),
            XPSO experience => experience.GetRealXp(tier.Stratum, tier.Level),
            GoldSO gold => gold.GetRealGold(tier.Stratum, tier.Level, tier.Gold),
            PowerSO power => power.GetRealPower(tier.Stratum, tier.Level, tier.Power),
            FameSO fame => fame.GetRealFame(tier.Stratum, tier.Level, tier.Fame),
            _ => 0,
        };
        return $"{itemStrings.GetCountString()} : <color=yellow>{Maths.RoundToInt(amount)}</color>\n\n{value.Description}";
    }

    string DescribeWeapon(WeaponSO weapon)
    {
        var text = NewText();
        if (_weaponController == null)
            return weapon.PrintWeaponStats(text, itemStrings, true);

        text.LimbLines(itemStrings, _weaponController);
        // Statistics are compared only between weapons of the same charm type; otherwise the worn
        // weapon is described alone.
        if (_blindBoxMenu?.GetWeapon()?.Item is not WeaponSO offered || offered.charmType != weapon.charmType)
            return weapon.PrintWeaponStats(text, itemStrings, true);

        string comparison = weapon.PrintWeaponStatsCompare(offered, text, itemStrings, true);
        // Init hides this marker before it asks for the text, so the early returns above leave it
        // hidden.
        Transform.SetChildActive(
            ReplaceMarker,
            !weapon.CompareTo(offered) && HasNoFreeLimb(weapon.charmType, _blindBoxMenu.playerCollect)
        );
        return comparison;
    }

    /// <summary>
    /// Init sets the price and checks the purse before this call, because DisableItem may change
    /// the lacks that are printed here. A lack of -1 means none was recorded.
    /// </summary>
    string DescribeBone(BoneSO bone) =>
        bone.PrintBoneStats(
            NewText(),
            itemStrings,
            GoldConsumption,
            PowerConsumption,
            FameConsumption,
            _goldLack,
            _powerLack,
            _fameLack
        );

    /// <summary>
    /// No lacks are passed on, so this text does not depend on the purse check, which InitCompare
    /// makes afterwards.
    /// </summary>
    string CompareBones(BoneSO bone, BoneSO other) =>
        bone.PrintBoneStatsCompare(other, NewText(), itemStrings, GoldConsumption, PowerConsumption, FameConsumption);
}
